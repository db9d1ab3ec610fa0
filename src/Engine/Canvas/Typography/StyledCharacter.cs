namespace Brisklane.Engine.Canvas.Typography;

/// <summary>A character, or an inline picture, with the markup that applies to it.</summary>
/// <param name="Scale">Its size relative to the label's font size.</param>
/// <param name="Sprite">The index of the inline picture, or -1 for a character.</param>
internal readonly record struct StyledCharacter(int CodePoint, FontStyle Style, float Scale, Color? Color, int Sprite)
{
    public bool IsSprite => Sprite >= 0;
    public bool IsLineBreak => CodePoint == '\n';
    public bool IsSpace => CodePoint == ' ';
}
