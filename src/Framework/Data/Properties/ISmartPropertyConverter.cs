namespace Maltrove.Data;

/// <summary>Upgrades a stored value by one format version while it is loaded.</summary>
public interface ISmartPropertyConverter
{
    ISmartProperty ConvertSmartProperty(ISmartProperty smartProperty);
}
