namespace Towerline.Engine;

/// <summary>One box of a <see cref="MeshShape"/>; the angles are Euler degrees.</summary>
public readonly record struct Block(Vector3 Centre, Vector3 Size, Vector3 Angles = default);
