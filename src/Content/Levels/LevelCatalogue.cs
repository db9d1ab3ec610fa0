using Brisklane.Content.Levels.Play;
using Brisklane.Content.Levels.Reading;
using Brisklane.Content.Models;
using Brisklane.Content.Sceneries;
using Brisklane.Content.Sounds;
using Brisklane.Content.Vehicles;
using Brisklane.Engine.Platform;
using Tollgrove.Config;

namespace Brisklane.Content.Levels;

/// <summary>
/// Every file in assets/levels, as scenes and as the "Levels" node. The files are the one source of both, so adding
/// a level is adding a file; the campaign plays them in the order of their names.
/// </summary>
public static class LevelCatalogue
{
    private static readonly Lazy<Level[]> Files = new(ReadAll);

    // The files may be read before there is a log to write to.
    private static readonly List<string> Mistakes = [];

    // The configuration holds its nodes weakly, and this one must not be made anew from its text.
    private static LevelsConfigNode? node;

    public static IReadOnlyList<Level> All => Files.Value;

    public static Level? Find(string name) => Array.Find(Files.Value, level => level.Name == name);

    public static void Register()
    {
        PlayBuilder.Register();
        foreach (var level in All)
        {
            Stage.Register(level.Name, _ =>
            {
                Garage.KeepOnly(level.Model, level.Switch?.Vehicle);
                HeadStart.On(level);
                LevelBuilder.Build(level);
                PlayBuilder.Build(level);
                Prop.ReleaseUnused();
                EngineClips.ReleaseUnused();
            });
        }

        Mistakes.ForEach(EngineLog.Error);

        // A restart of the framework makes the node anew.
        Core.WillInitialize -= FillNode;
        Core.WillInitialize += FillNode;
    }

    private static Level[] ReadAll() =>
    [
        .. Directory.GetFiles(Path.Combine(Application.AssetsDirectory, "levels"), "*.json")
            .Order(StringComparer.Ordinal)
            .Select(TryRead)
            .OfType<Level>(),
    ];

    private static Level? TryRead(string path)
    {
        try
        {
            return LevelReader.ReadFile(path);
        }
        catch (LevelFileException mistake)
        {
            Mistakes.Add(mistake.Message);
            return null;
        }
    }

    private static void FillNode()
    {
        node = Core.Config.GetDeserializedPropertyTree<LevelsConfigNode>(LevelsConfigNode.NodeKey);
        node.levels =
        [
            .. All.Where(level => level is { BonusAfter: null, IsFreeDrive: false })
                .Select(level => Describe(level, new LevelData())),
        ];
        node.bonusLevels =
        [
            .. All.Where(level => level.BonusAfter is not null)
                .Select(level => Describe(level, new BonusLevelData { showAfterLevel = level.BonusAfter!.Value })),
        ];
        node.freeDrive = Find(Level.FreeDriveName) is { } freeDrive
            ? Describe(freeDrive, new LevelData())
            : new LevelData();
    }

    private static T Describe<T>(Level level, T data)
        where T : LevelData
    {
        data.level = level.Name;
        data.scenery = Theme.Of(level.Scenery).SceneName;
        data.graphicsProfile = SceneryCatalogue.ProfileId(level.Scenery, level.Look);
        data.vehicleType = level.Vehicle;
        data.vehicleToUnlock = level.Unlocks ?? level.Vehicle;
        data.changeCarAvailable = level.Switch is not null;
        return data;
    }
}
