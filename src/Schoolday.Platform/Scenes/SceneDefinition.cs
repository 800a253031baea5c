namespace Schoolday.Platform;

/// <summary>A scene of the build order: its unique name and the code that builds its content.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);
