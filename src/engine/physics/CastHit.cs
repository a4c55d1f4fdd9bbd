namespace Towerline.Engine;

/// <summary>The first thing a cast hit. A miss leaves it all zero.</summary>
public readonly record struct CastHit(Vector3 Point, Vector3 Normal, float Distance, Shape? Shape)
{
    public SceneObject? Object => Shape?.Owner;
}

/// <summary>A touch of a character capsule or a rigid body. The normal points away from the other shape.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Shape Other);
