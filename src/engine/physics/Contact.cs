namespace Towerline.Engine;

/// <summary>A touch of a character capsule or a rigid body. The normal points away from the other shape.</summary>
public readonly record struct Contact(Vector3 Point, Vector3 Normal, Shape Other);
