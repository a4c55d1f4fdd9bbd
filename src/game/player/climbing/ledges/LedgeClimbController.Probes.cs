using static Towerline.Game.ClimbMeasures;

namespace Towerline.Game;

// The space in which the probes are written: (right, up, ahead) from his feet, in detector units. A ledge that he
// hangs from is 1.25 up. A probe for either side multiplies its first number by that side's sign.
public sealed partial class LedgeClimbController
{
    const float HandHeight = 1.25f;

    /// <summary>How far ahead the top of a ledge is felt for.</summary>
    const float ReachAhead = 1 / 1.75f;

    /// <summary>
    /// The detector units as he stood at the start of this physics step, and as of the last late step.
    /// </summary>
    Axes axes, trimAxes;

    float height2, length2, onLedgeHeight2;
    Vector3 posChange1, posChange2, midSidePosChange;

    Prober Probes => field ??= new Prober(Physics);

    Vector3 HitPoint => Probes.Hit.Point;

    Vector3 HitNormal => Probes.Hit.Normal;

    /// <summary>What was last hit is level enough to hang from.</summary>
    bool HitIsTop => Probes.Slope <= ledgeAngleLimit;

    void MeasureDetectors()
    {
        OverallPositionOfDetectors offset = overallPositionOfDetectors;
        (height2, length2) = (overallScaleOfDetectors.height, 0.77f * overallScaleOfDetectors.length);
        axes = new(Owner.Right * 0.77f * overallScaleOfDetectors.width, Owner.Up * height2, Owner.Forward * length2);
        onLedgeHeight2 = onLedgeHeight + 0.06f;
        posChange1 = Owner.Rotation * new Vector3(offset.sideDistance, offset.upDistance, offset.forwardDistance);
        posChange2 = posChange1 - Owner.Up * 0.1f * onLedgeHeight2;
        midSidePosChange = trimAxes.Up.Normalized * movingDetectors.movingDetectorsHeight * (1.25f * height2 - 0.25f);
        Probes.Layers = collisionLayers;
    }

    Vector3 Span(float right, float up, float ahead) => axes.Span(right, up, ahead);

    /// <summary>A point that keeps its place by the ledge however high he is set to hang.</summary>
    Vector3 At(float right, float up, float ahead) => Owner.Position + posChange2 + Span(right, up, ahead);

    /// <summary>A point that keeps its place by his body.</summary>
    Vector3 ByBody(float right, float up, float ahead) => Owner.Position + posChange1 + Span(right, up, ahead);

    /// <summary>A point of the shimmy's probes, which have a height setting of their own.</summary>
    Vector3 AtMid(float right, float up, float ahead, float share = 1) =>
        At(right, up, ahead) + midSidePosChange * share;

    /// <summary>The shift that settings give a probe.</summary>
    Vector3 Trim(float right = 0, float up = 0, float ahead = 0) => trimAxes.Span(right, up, ahead);

    bool Hits(Vector3 from, Vector3 to) => Probes.Hits(new Probe(from, to));

    bool HitsOrWater(Probe probe) => Probes.Hits(probe, collisionLayers.With(Layers.Water));

    bool HitsOrWater(Vector3 from, Vector3 to) => HitsOrWater(new Probe(from, to));

    bool FindsTop(Probe probe) => Probes.Hits(probe) && HitIsTop;

    bool FindsWall(Probe probe) => Probes.Hits(probe) && Probes.Slope >= WallSlope;

    readonly record struct Axes(Vector3 Right, Vector3 Up, Vector3 Forward)
    {
        public Vector3 Span(float right, float up, float ahead) => Right * right + Up * up + Forward * ahead;
    }
}
