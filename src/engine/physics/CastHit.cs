namespace Towerline.Engine;

/// <summary>The first thing a cast hit. A miss leaves it all zero.</summary>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Shape? Shape)
{
    public SceneObject? Object => Shape?.Owner;
}
