namespace Maltrove.Utility;

/// <summary>Whether a scene takes the place of the loaded ones or joins them.</summary>
public enum LoadSceneMode
{
    Single,
    Additive,
}
