using Maltrove.Serialization.Json;
using Maltrove.Utility;

namespace Maltrove.Config;

/// <summary>Loads the shipped configuration, and applies patches to it that can outlast a restart.</summary>
public static class ConfigTools
{
    public const string RelativeConfigPath = "Core/config.json";
    public const string ConfigResourcePath = "Core/config";
    public const string LastPatchFilename = "lastPatch.json";
    public const string LastCounterPatchFilename = "lastCounterPatch.json";
    public const string PatchedConfigHashKey = "Core_PatchedConfigHash";
    public const string LastPatchIdKey = "Core_LastPatchId";
    public const TargetDirectory ConfigTargetDirectory = TargetDirectory.PersistentDataPath;

    private static Config? lastLoadedConfig;

    /// <summary>Whether the text that was loaded last is the one the game was built with.</summary>
    public static bool IsConfigFileUnchanged { get; private set; }

    public static bool IsHashValid => IsConfigFileUnchanged;

    // The build generates this class into a layer above, so it can only be found by name.
    internal static string BuildHash => ReflectionUtility.GetType("Maltrove.Data.Config.ConfigHash")
        ?.GetField("HashValue")?.GetValue(null) as string ?? "";

    public static Config LoadConfig(bool forceReload = false)
    {
        if (forceReload)
            ResetConfigCache();

        if (lastLoadedConfig is not null)
            return lastLoadedConfig;

        // The first log entry builds the logger, which asks for the tree: it may have been cached by now.
        var loaded = LoadConfigFromFile();
        return lastLoadedConfig ??= loaded;
    }

    public static Config LoadConfigFromFile() => LoadConfig(LoadConfigText());

    public static Config LoadConfig(string? configText)
    {
        if (string.IsNullOrEmpty(configText))
            return new Config();

        var config = new Config(Json.GetPropertyTreeFromJson(configText));
        if (StoredPatch.Load() is { } patch)
            config.Update(patch);

        return config;
    }

    public static string? LoadConfigText(bool checkStreamingAssets = false)
    {
        if (checkStreamingAssets && FileUtility.FileExists(RelativeConfigPath, TargetDirectory.StreamingAssets))
            return FileUtility.ReadTextFile(RelativeConfigPath, TargetDirectory.StreamingAssets);

        if (Resources.Load<string>(ConfigResourcePath) is { Length: > 0 } text)
        {
            IsConfigFileUnchanged = ValidateHash(text);
            return text;
        }

        Log.Warning("Local config not found");
        return null;
    }

    public static void ResetConfigCache() => lastLoadedConfig = null;

    public static bool ValidateHash(string configText) => GetChecksum(configText) == BuildHash;

    public static string GetChecksum(string data) => CryptographyUtility.MD5(data);

    /// <summary>Changes the running configuration, first undoing what the stored patch changed.</summary>
    /// <param name="permanent">Store the patch, so that every start of this build applies it.</param>
    public static void ApplyPatch(string patchText, bool permanent)
    {
        if (StoredPatch.Is(patchText))
        {
            Log.Info("New patch is identical to currently applied one");
            return;
        }

        if (!StoredPatch.TryParse(patchText, out var patch, out var problem))
        {
            Log.ErrorFormat("Unable to apply patch. Invalid json format. Details in exception:\n{0}", problem);
            return;
        }

        if ((StoredPatch.IsInForce ? StoredPatch.LoadCounterPatch() : new PropertyTree()) is not { } changes)
        {
            Log.Error("Can't load last patch's counter-patch. To prevent data corruption, merge won't happen!");
            return;
        }

        if (permanent)
            StoredPatch.Save(patchText, ThreeWayMerge(patch, changes, Core.Config));

        changes.Update(patch);
        Core.Config.Update(changes);
    }

    /// <summary>
    /// A counter-patch: for each key of <paramref name="source"/>, its value in the first check, or else in the
    /// second, or else null.
    /// </summary>
    public static PropertyTree ThreeWayMerge(PropertyTree source, PropertyTree? firstCheck, PropertyTree? secondCheck)
    {
        var result = new PropertyTree();
        foreach (var (key, subtree) in source.PropertyTrees)
        {
            var first = firstCheck?.PropertyTrees.GetValueOrDefault(key);
            var second = secondCheck?.PropertyTrees.GetValueOrDefault(key);
            if (first is null && second is null)
                result.AddProperty(key, JsonProperty.CreateNull());
            else
                result.AddPropertyTree(key, ThreeWayMerge(subtree, first, second));
        }

        foreach (var key in source.Properties.Keys)
        {
            var before =
                firstCheck?.Properties.GetValueOrDefault(key) ?? secondCheck?.Properties.GetValueOrDefault(key);
            result.AddProperty(key, before is null
                ? JsonProperty.CreateNull()
                : new JsonProperty(before.Value, (before as JsonProperty)?.ObjectType ?? JsonObjectType.String));
        }

        return result;
    }
}
