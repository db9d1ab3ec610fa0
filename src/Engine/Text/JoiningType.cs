namespace Brisklane.Engine.Text;

/// <summary>The sides on which a character of a cursive script connects to its neighbours.</summary>
internal enum JoiningType : byte
{
    None,
    Transparent,
    Right,
    Left,
    Dual,
    Causing,
}
