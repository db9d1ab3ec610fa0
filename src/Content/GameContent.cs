using Brisklane.Content.Sounds;

namespace Brisklane.Content;

/// <summary>The whole game, as a host sees it.</summary>
public static class GameContent
{
    /// <summary>Registers every scene, template and sound with the current world, and starts the game.</summary>
    public static void Install()
    {
        SoundContent.Install();
    }
}
