namespace Towerline.Content;

/// <summary>The hero's model, under the pivots that shift and roll it for wall runs and climbing.</summary>
public sealed record HeroBody(SceneObject Pivot, SceneObject SideRunPivot, SceneObject Model, HeroFigure Figure)
{
    public static HeroBody AddTo(SceneObject hero)
    {
        SceneObject pivot = hero.AddChild("Player_Pivot"), sideRun = pivot.AddChild("Side_Run_Pivot");
        SceneObject climb = sideRun.AddChild("Climb_Pivot");
        climb.Add(new ClimbPivot
        {
            playerController = hero,
            Climb_Initial = sideRun.AddChild("Climb_Initial"),
            Climb_Wall = sideRun.AddChild("Climb_Wall"),
            Climb_Wall_Run = sideRun.AddChild("Climb_Wall_Run"),
        });

        // He rolls about his middle, not about his feet.
        Vector3 middle = Vector3.Up * Hero.Height / 2;
        SceneObject direction = climb.AddChild("Direction_Pivot", middle);
        direction.Add(new DirectionPivot { playerController = hero, Y_Direction = hero.World.Create("Y_Direction") });

        SceneObject models = direction.AddChild("Player_Models", -middle), model = models.AddChild("Courier");
        models.Add(new WhichPlayerModel { Player_Models = [model] });
        return new HeroBody(pivot, sideRun, model, Dress(hero, model));
    }

    /// <summary>Has a figure of the hero wear the suit that was chosen in the shop.</summary>
    public static void WearSuit(Figure figure)
    {
        figure.Body.Owner.Add<SuitDataApplier>();
        figure.Body.Owner.Add(new DisplaySuit { suitTextures = Suits.Textures });
    }

    /// <summary>To be called once he has been given all that he carries.</summary>
    public void FadeNearCamera() => Model.Add(new FadeNearCamera
    {
        head = Figure.Figure.Bone(Bones.Head),
        parts = [.. Model.Tree().SelectMany(part => part.Components.OfType<Renderer>())],
    });

    static HeroFigure Dress(SceneObject hero, SceneObject model)
    {
        HeroFigure figure = HeroFigure.AddTo(model);
        WearSuit(figure.Figure);

        // The model's own machine only holds its rig: the hero's plays it, from the first frame on.
        model.Add(new StateMachine { Graph = HeroMotion.Graph, Rig = new Rig(model), Enabled = false });
        model.Add(new PlayerModel { playerController = hero, Avatar_Time = 0 });
        return figure;
    }
}
