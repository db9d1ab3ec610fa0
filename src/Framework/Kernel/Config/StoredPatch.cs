/*
 * Keeps one patch file and one counter-patch file, and ties them to a build through two values in
 * the application's store: the checksum of the patch text and the build hash. Save writes all
 * four, and Load hands the patch back only while the stored hash equals the current one. Otherwise
 * Load drops everything, so a patch does not outlive the build it was saved under. Reading goes
 * through TryRead and TryParse, which turn failures into a message instead of an exception.
 */
using System.Diagnostics.CodeAnalysis;
using Brisklane.Engine.Platform;
using Maltrove.Serialization;
using Maltrove.Serialization.Json;
using Maltrove.Utility;
using static Maltrove.Config.ConfigTools;

namespace Maltrove.Config;

/// <summary>The permanent patch on disk, with the counter-patch that undoes it and the build it belongs to.</summary>
internal static class StoredPatch
{
    public static bool IsInForce => Exists && Application.Store.GetString(PatchedConfigHashKey, "") == BuildHash;

    private static bool Exists => FileUtility.FileExists(LastPatchFilename, ConfigTargetDirectory);

    /// <summary>
    /// Compares checksums of the exact text, so the same patch with different spacing counts as
    /// another one.
    /// </summary>
    public static bool Is(string patchText) =>
        Application.Store.GetString(LastPatchIdKey, "") == GetChecksum(patchText) && Exists;

    /// <summary>The patch to apply at start-up. One that is unreadable, or for another build, is dropped.</summary>
    public static PropertyTree? Load()
    {
        if (!Exists)
            return null;

        if (IsInForce)
        {
            if (TryRead(LastPatchFilename, out var patch, out var problem))
                return patch;

            Log.ErrorFormat("The stored configuration patch is unreadable and has been dropped: {0}", problem);
        }

        // Reached for a patch from another build, which is not even read, and for one that failed
        // to parse.
        Drop();
        return null;
    }

    /// <summary>
    /// Gives null for an empty or unreadable file without logging why, and does not check the build
    /// hash.
    /// </summary>
    public static PropertyTree? LoadCounterPatch() =>
        TryRead(LastCounterPatchFilename, out var counterPatch, out _) ? counterPatch : null;

    public static void Save(string patchText, PropertyTree counterPatch)
    {
        try
        {
            // The counter-patch is turned into text and written before the patch, so a failure
            // there leaves the patch file alone. The store is updated last, once both files are
            // written.
            var counterText = Json.GetJsonFromPropertyTree(counterPatch);
            FileUtility.WriteTextFile(LastCounterPatchFilename, counterText, ConfigTargetDirectory);
            FileUtility.WriteTextFile(LastPatchFilename, patchText, ConfigTargetDirectory);
            Remember(GetChecksum(patchText), BuildHash);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Error("Could not save patch on the disk because of I/O Exception");
        }
    }

    public static bool TryParse(string text, [NotNullWhen(true)] out PropertyTree? patch, out string? problem)
    {
        try
        {
            // Parsing and the tag check succeed or fail together: one bad type tag at any depth
            // rejects the whole patch.
            patch = Json.GetPropertyTreeFromJson(text);
            CheckTypeTags(patch);
            problem = null;
            return true;
        }
        catch (Exception failure) when (failure is InvalidJsonFormatException or ArgumentException)
        {
            (patch, problem) = (null, failure.Message);
            return false;
        }
    }

    // A forbidden type would otherwise surface only when its node is read, in the middle of every start-up.
    private static void CheckTypeTags(PropertyTree tree)
    {
        // A missing, empty or null tag names no type and passes.
        if (tree.GetProperty(JsonUtility.InstanceTypeKey) is { Value.Length: > 0 } tag
            && !JsonProperty.IsNull(tag)
            && StoredTypeNames.Resolve(tag.Value) is null)
        {
            throw new InvalidJsonFormatException($"Type '{tag.Value}' is unknown or may not be read from a patch.");
        }

        foreach (var subtree in tree.PropertyTrees.Values)
            CheckTypeTags(subtree);
    }

    /// <summary>
    /// The message is set in advance because empty text skips TryParse, which would otherwise
    /// supply one.
    /// </summary>
    private static bool TryRead(string fileName, [NotNullWhen(true)] out PropertyTree? tree, out string? problem)
    {
        (tree, problem) = (null, "The file is empty.");
        try
        {
            return FileUtility.ReadTextFile(fileName, ConfigTargetDirectory) is { Length: > 0 } text
                && TryParse(text, out tree, out problem);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            problem = failure.Message;
            return false;
        }
    }

    private static void Drop()
    {
        // The store is cleared before the files, so a patch file that cannot be deleted is no
        // longer tied to this build. The next Load then tries to delete it again.
        Remember("", "");
        try
        {
            FileUtility.DeleteFile(LastPatchFilename, ConfigTargetDirectory);
            FileUtility.DeleteFile(LastCounterPatchFilename, ConfigTargetDirectory);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.ErrorFormat("The stored configuration patch could not be deleted: {0}", failure.Message);
        }
    }

    private static void Remember(string patchId, string buildHash)
    {
        Application.Store.SetString(LastPatchIdKey, patchId);
        Application.Store.SetString(PatchedConfigHashKey, buildHash);
    }

    private static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
