namespace Schoolday.Platform;

/// <summary>A save as the game flushed it: the file's bytes and the version of the values they hold.</summary>
internal readonly record struct SaveWrite(long Version, byte[] Contents);
