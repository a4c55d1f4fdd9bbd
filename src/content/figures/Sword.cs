namespace Towerline.Content;

/// <summary>A sword in its two forms. The blade runs along +z from the grip, with its edges up and down.</summary>
public sealed class Sword(Dye blade, Dye grip, Dye fittings, Dye sheath, float length = 0.62f, float breadth = 0.02f)
{
    readonly Prop drawn = new("Sword_Drawn", sculpt => Hilt(sculpt, grip, fittings)
        .Ribbon(blade, Prop.Rigid, Vector3.Right, 0.22f,
            (0, 0, 0.06f, breadth * 0.85f), (0, 0, length - 0.03f, breadth), (0, breadth * 0.7f, length + 0.06f, 0)));

    readonly Prop sheathed = new("Sword_Sheathed", sculpt => Hilt(sculpt, grip, fittings)
        .Ribbon(sheath, Prop.Rigid, Vector3.Right, 0.55f, (0, 0, 0.065f, breadth + 0.004f),
            (0, 0, length - 0.04f, breadth + 0.002f))
        .Ribbon(fittings, Prop.Rigid, Vector3.Right, 0.6f, (0, 0, 0.14f, breadth + 0.007f),
            (0, 0, 0.165f, breadth + 0.007f))
        .Ribbon(fittings, Prop.Rigid, Vector3.Right, 0.6f,
            (0, 0, length - 0.04f, breadth + 0.003f), (0, 0, length, breadth), (0, 0, length + 0.02f, 0)));

    /// <summary>
    /// Slings it across a figure's back, hilt over the right shoulder, and hides its twin in his right fist.
    /// </summary>
    public (SceneObject OnBack, SceneObject InHand) GiveTo(Figure figure)
    {
        SceneObject onBack =
            sheathed.AddTo(figure.Bone(Bones.Spine2), new(0.15f, 0.2f, -0.108f * figure.Physique.Chest));
        onBack.LocalRotation = Quaternion.Facing(new(-0.54f, -0.84f, -0.025f), Vector3.Right);
        SceneObject inHand = drawn.PutInHand(figure);
        inHand.Active = false;
        return (onBack, inHand);
    }

    static Sculpt Hilt(Sculpt sculpt, Dye grip, Dye fittings) => sculpt
        .Tube(grip, Prop.Rigid, 6, (0, 0, -0.085f, 0.013f), (0, 0, 0.055f, 0.014f))
        .Tube(fittings, Prop.Rigid, 6, (0, 0, -0.108f, 0), (0, 0, -0.1f, 0.017f), (0, 0, -0.082f, 0.015f))
        .Box(fittings, Prop.Rigid, new(0, 0, 0.06f), new(0.032f, 0.075f, 0.013f));
}
