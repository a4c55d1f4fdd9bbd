namespace Towerline.Game;

/// <summary>
/// Letting go sets the hero upright at once. On a pivot above his model, this lets the picture catch up.
/// </summary>
public sealed class LetGoEase : Behaviour
{
    const float Rate = 9;

    public WebMechanics web = null!;

    Quaternion tilt = Quaternion.Identity;

    protected override void LateStep()
    {
        tilt = web.Webbing
            ? web.Rope_Pivot.Rotation.Inverted * web.Owner.Rotation
            : tilt.SlerpTo(Quaternion.Identity, Rate * Time.Delta);
        Owner.LocalRotation = web.Webbing ? Quaternion.Identity : tilt;
    }
}
