using System.Runtime.ExceptionServices;

namespace Schoolday.Platform;

/// <summary>
/// How one write of the save went, for the game's thread to report: a problem and its log line
/// when it failed, or the unexpected error that stopped it, which the game's thread throws again.
/// </summary>
internal readonly record struct SaveOutcome(long Version, string? Problem, string? Line, ExceptionDispatchInfo? Crash = null);
