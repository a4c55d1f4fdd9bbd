namespace Towerline.Content;

/// <summary>
/// The shop's model on his podium, and the turntable that carries the camera and the light round him.
/// </summary>
/// <param name="View">The camera, light and sky; hidden until a suit's page is up.</param>
public sealed record SuitStage(DisplaySuit Model, SuitCamera Turntable, SceneObject View)
{
    const float PodiumHeight = 0.2f;

    static readonly Mesh Podium = new MeshBuilder()
        .Lathe(default, 40, Theme.Slate, new(0.95f, 0), new(0.9f, 0.1f), new(0.8f, 0.1f))
        .Lathe(default, 40, Palette.Amber, new(0.8f, 0.1f), new(0.8f, 0.14f))
        .Lathe(default, 40, Theme.Slate.Shaded(1.3f), new(0.8f, 0.14f), new(0.78f, PodiumHeight), new(0, PodiumHeight))
        .Build();

    /// <summary>The turntable starts out facing north, so the podium is set square to the world.</summary>
    public static SuitStage Build(SceneObject roof)
    {
        SceneObject stage = roof.World.Create("Suit_Stage", roof.ToWorld(MenuRoof.Middle));
        SceneObject turntable = stage.AddChild("Suit_Turntable"), view = turntable.AddChild("Suit_View").Hidden();
        view.AddChild("Suit_Camera", new Vector3(0, 0.95f, -3.5f), new Vector3(0, 10, 0))
            .Add(new Camera { FieldOfView = 40, FarClip = MenuRoof.FarClip });
        view.AddChild("Sun", localAngles: new Vector3(28, 32, 0)).Add<Sun>();
        view.Add(MenuSkies.Evening());

        SceneObject shown = stage.AddChild("Suit_Model").Hidden();
        shown.Add(new Renderer { Mesh = Podium });
        DisplaySuit model = MenuRoof.AddHero(shown, Vector3.Up * PodiumHeight, yaw: 195);
        view.Add(new ShownWithPage { shown = shown });
        return new SuitStage(model, turntable.Add<SuitCamera>(), view);
    }
}
