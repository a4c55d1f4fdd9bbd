namespace Towerline.Game;

/// <summary>Lets the sound of the water take over from that of the street as the hero nears the shore.</summary>
public sealed class ShoreAmbience : Behaviour
{
    const float Earshot = 90, StreetAtTheShore = 0.35f;

    public SceneObject playerController = null!;
    public SoundSource street = null!;
    public Bounds land;

    protected override void LateStep()
    {
        Vector3 toShore = Vector3.Min(playerController.Position - land.Min, land.Max - playerController.Position);
        float nearness = Maths.Ease(1 - MathF.Min(toShore.X, toShore.Z) / Earshot);
        SoundSource water = Get<SoundSource>();
        (water.Volume, water.Muted) = (nearness, street.Muted);
        street.Volume = Maths.Lerp(1, StreetAtTheShore, nearness);
    }
}
