namespace VuskRunner;

/// <summary>Which clip table a sound belongs to.</summary>
public enum SoundTypes { Music, Effect }
