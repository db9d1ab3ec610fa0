namespace Maltrove.Data;

/// <summary>Stands between a container and its provider, and shapes the one's texts into the other's entries.</summary>
public interface IFormatter;
