namespace Brisklane.Engine.Graphics.Animation;

/// <summary>Leads from one state to another as soon as a bool parameter has the given value.</summary>
public sealed record AnimationTransition(string From, string To, string Parameter, bool Value = true);
