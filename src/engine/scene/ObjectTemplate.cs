namespace Towerline.Engine;

/// <summary>
/// A tree of objects to spawn again and again, given as the code that builds it on a fresh root. It holds no state
/// of any world, so all worlds share it.
/// </summary>
public sealed record ObjectTemplate(string Name, Action<SceneObject> Build);
