/*
 * Supplies the "diagnostics" node, whose throwExceptions switch is looked up by field name in
 * Exceptions.Initialize.
 */
using Maltrove.Config;

namespace Maltrove;

/// <summary>Decides whether <see cref="Exceptions.Throw"/> throws.</summary>
public sealed class DiagnosticsConfig : ConfigNode
{
    public const string ConfigKey = "diagnostics";

    public bool throwExceptions = true;

    public override string Key => ConfigKey;
}
