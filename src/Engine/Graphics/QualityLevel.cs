namespace Brisklane.Engine.Graphics;

/// <summary>One named balance between looks and speed.</summary>
/// <param name="ShadowDistance">How far from the middle of the view shadows reach, in metres.</param>
/// <param name="Multisampling">
/// Whether edges are smoothed by four samples a pixel in place of a cheaper filter, where the graphics card takes them.
/// </param>
public sealed record QualityLevel(
    string Name, ShadowQuality Shadows, int ShadowMapSize, float ShadowDistance, bool Multisampling);
