namespace Towerline.Game;

/// <summary>Shows one of a car's bodies, and the shadow under it.</summary>
public sealed class ChooseCar : Behaviour
{
    public SceneObject[] carMeshes = [];
    public SceneObject shadowMesh = null!;
    public bool carChosen;
    public int whichCar;

    protected override void FrameStep()
    {
        if (!Once(ref carChosen))
            return;
        whichCar = Dice.Range(0, carMeshes.Length);
        carMeshes[whichCar].Active = shadowMesh.Active = true;
    }
}
