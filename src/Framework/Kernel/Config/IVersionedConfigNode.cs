namespace Maltrove.Config;

/// <summary>A node whose content has versions, and that can bring an older one up to date.</summary>
public interface IVersionedConfigNode
{
    bool UpgradeVersion();
}
