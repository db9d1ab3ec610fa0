using Brisklane.Playtest.Sessions;

namespace Brisklane.Playtest.Gallery;

/// <summary>A folder that a session's pictures go into.</summary>
internal sealed class Album(Session session, string folder)
{
    // The last is the size that the game goes on in.
    private static readonly (string Name, int Width, int Height)[] Shapes =
        [("smallest", 640, 360), ("4x3", 960, 720), ("21x9", 1680, 720), ("16x9", 1280, 720)];

    /// <summary>How many pictures this album has saved; a folder may hold others from before.</summary>
    public int Taken { get; private set; }

    public void Take(string name)
    {
        session.Window.SaveScreenshot(Path.Combine(Directory.CreateDirectory(folder).FullName, name + ".png"));
        Taken++;
    }

    /// <summary>One picture for each shape of screen that the interface has to hold in.</summary>
    public void TakeInEveryShape(string name)
    {
        foreach (var (shape, width, height) in Shapes)
        {
            session.Window.Resize(width, height);
            session.RunFrame();
            session.RunFrame();
            Take($"{name}-{shape}");
        }
    }
}
