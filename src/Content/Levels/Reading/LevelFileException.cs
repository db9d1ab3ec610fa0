namespace Brisklane.Content.Levels.Reading;

/// <summary>A mistake in a level file. The message names the file and the field.</summary>
public sealed class LevelFileException(string file, string field, string problem)
    : Exception($"{file}: {(field.Length == 0 ? "" : field + ": ")}{problem}");
