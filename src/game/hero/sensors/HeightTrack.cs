namespace Towerline.Game;

/// <summary>Publishes how high the hero is, for the camera and the culling.</summary>
public sealed class HeightTrack : Behaviour
{
    /// <summary>From this height on, a roof gives the long view that being in the air does.</summary>
    public const float HighUp = 67;

    public float Current_Height;

    protected override void FrameStep() => Current_Height = Owner.Position.Y;
}
