namespace Towerline.Game;

/// <summary>On one of a car's bodies: once that is shown, the car is solid in its shape.</summary>
public sealed class CarOutline : Behaviour
{
    public Block[] Blocks = [];

    protected override void OnEnabled() => Owner.FindAbove<MeshShape>()?.Blocks = Blocks;
}
