namespace Towerline.Game;

/// <summary>A close volume around the hero: a wall in it forbids a swing, and a pole in it starts one.</summary>
public sealed class WebTouch : Behaviour
{
    const float HoldSeconds = 0.2f;

    public bool Building_Detected;
    public bool Prop_Detected;
    public SceneObject? Target_Prop;
    public SceneObject Prop_Ground_Detector = null!;
    public float touchTime;

    protected override void TriggerStay(Shape other)
    {
        if (other.Tag == Tags.Vines)
            touchTime = HoldSeconds;
        if (other.Tag == Tags.StreetProp && !Prop_Ground_Detector.Get<GroundDetection>().isGrounded)
            (Target_Prop, Prop_Detected) = (other.Owner, true);
    }

    protected override void TriggerExit(Shape other)
    {
        Building_Detected &= other.Layer is not (Layers.FarBuilding or Layers.Building);
        Prop_Detected &= other.Tag != Tags.StreetProp;
    }

    protected override void FrameStep() => Building_Detected = Time.RunDown(ref touchTime);
}
