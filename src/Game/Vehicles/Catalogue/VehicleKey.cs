namespace Tollgrove.Config;

/// <summary>One vehicle of the catalogue.</summary>
public sealed class VehicleKey
{
    public string id = "";

    /// <summary>The family whose levels count towards the same tier.</summary>
    [VehicleTypeSelector] public string type = "";

    public string templatePath = "";
    public Vector3 boundingSize;

    public override string ToString() =>
        FormattableString.Invariant($"'{id}', '{type}', '{templatePath}', '{boundingSize}'");
}
