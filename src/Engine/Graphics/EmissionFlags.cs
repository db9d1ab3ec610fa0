namespace Brisklane.Engine.Graphics;

/// <summary>What a material's emission means for its surroundings: a note for lighting tools, never drawn.</summary>
[Flags]
public enum EmissionFlags
{
    None = 0,
    RealtimeEmissive = 1,
    BakedEmissive = 2,
    EmissiveIsBlack = 4,
}
