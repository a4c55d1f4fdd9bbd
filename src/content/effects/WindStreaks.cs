/*
 * Hangs a tunnel of thin streaks on the camera and drives how strongly it shows. AddSteady fades
 * it in and out through a state graph that follows the WindFX.Blow flag, and AddGust gives it a
 * single clip to play. Both share one mesh and one material, and their clips reach the streaks
 * through Show, while a ScrollTexture keeps the dashes moving.
 */
namespace Towerline.Content;

/// <summary>Dashes of wind that rush past the edges of the picture, on lanes round the line of sight.</summary>
static class WindStreaks
{
    /// <summary>
    /// Names both the child that AddTunnel makes and the target that the clips animate, so the two
    /// must stay the same.
    /// </summary>
    const string Lanes = "Lanes";
    const string Calm = "Calm", Blowing = "Blowing";
    const int LaneCount = 34;

    static readonly Material Rushing = Effects.BrightAndClear with
    {
        Texture = EffectTextures.Dash,
        Fogged = false,
    };

    static readonly Mesh Tunnel = BuildTunnel();

    /// <summary>
    /// Each state holds one constant strength, 0 or 0.6; the change between them comes from the
    /// transitions, 0.5 seconds in and 0.3 out.
    /// </summary>
    static readonly StateGraph Graph = new(
        new State(Calm, Strength(Calm, 1, (0, 0))) { Transitions = [To(Blowing, 0.5f, blows: true)] },
        new State(Blowing, Strength(Blowing, 1, (0, 0.6f))) { Transitions = [To(Calm, 0.3f, blows: false)] });

    static readonly Clip LetGo = Strength(WindFX.LetGoClip, 0.6f, (0, 0), (0.08f, 0.55f), (0.6f, 0));

    /// <summary>The wind that blows for as long as it is told to.</summary>
    public static StateMachine AddSteady(SceneObject camera) =>
        AddTunnel(camera, "Wind_FX", 0).Add(new StateMachine { Graph = Graph });

    /// <summary>The gust as he lets go of the line.</summary>
    public static ClipPlayer AddGust(SceneObject camera) =>
        AddTunnel(camera, "Wind_Let_Go", 95).Add(new ClipPlayer { Clips = [LetGo] });

    static Transition To(string state, float seconds, bool blows) =>
        new(state, seconds) { When = wind => wind.GetBool(WindFX.Blow) == blows };

    /// <summary>
    /// Both winds use the same mesh, so the roll turns the gust's lanes away from the steady ones.
    /// The lanes start clear and switched off, until a clip shows them.
    /// </summary>
    static SceneObject AddTunnel(SceneObject camera, string name, float roll)
    {
        SceneObject wind = camera.AddChild(name, localAngles: new(0, 0, roll));
        Renderer lanes = wind.AddGlowing(Lanes, Tunnel, Rushing);
        (lanes.Tint, lanes.Enabled) = (Colour.White.WithAlpha(0), false);
        lanes.Owner.Add(new ScrollTexture { scrollSpeed = 2.3f, scrollHorizontally = false });
        return wind;
    }

    static Clip Strength(string name, float seconds, params (float Time, float Alpha)[] keys) =>
        new Clip(name, seconds)
            .Animate(Lanes, AnimatedProperty.Number(lanes => lanes.Get<Renderer>().Tint.A, Show), keys);

    /// <summary>
    /// Switches the renderer off at 0.01 or less, so that calm air is not drawn at all.
    /// </summary>
    static void Show(SceneObject lanes, float alpha)
    {
        Renderer renderer = lanes.Get<Renderer>();
        (renderer.Tint, renderer.Enabled) = (Colour.White.WithAlpha(alpha), alpha > 0.01f);
    }

    static Mesh BuildTunnel()
    {
        var dice = new Dice(8);
        var tunnel = new MeshBuilder();
        for (int lane = 0; lane < LaneCount; lane++)
        {
            // Each lane stays within its own slice of about 10.6 degrees, so the spacing is uneven
            // but leaves no large hole.
            float angle = (lane + dice.Fraction()) * 360 / LaneCount;
            // A lane shows only this stretch of the texture, and starts it at a random place, so
            // the dashes do not all pass at once.
            float from = dice.Fraction(), length = dice.Range(0.35f, 0.6f);
            var outward = new Vector3(Maths.Sin(angle), Maths.Cos(angle), 0);
            Vector3 across = Vector3.Cross(outward, Vector3.Forward) * 0.008f;
            Vector3 near = outward * new Vector3(1.5f, 0.95f, 0) * dice.Range(0.9f, 1.2f) + Vector3.Forward;
            // Only the depth changes, so perspective draws the lane inwards: 1.5 out at depth 1
            // looks three times as far from the middle as at depth 3.
            Vector3 far = near with { Z = 3 };

            // Each lane fades out at its far end, towards the middle of the picture.
            int Corner(Vector3 at, float along, float alpha) =>
                tunnel.AddVertex(new Vertex(at, -outward, new Vector2(0.5f, along), Colour.White.WithAlpha(alpha)));
            tunnel.Join(Corner(near - across, from, 1), Corner(far - across, from + length, 0),
                Corner(far + across, from + length, 0), Corner(near + across, from, 1));
        }
        return tunnel.Build();
    }
}
