namespace Towerline.Content;

/// <summary>The hero's model, under the pivots that shift and roll it for wall runs and climbing.</summary>
public sealed record HeroBody(
    SceneObject Pivot, SceneObject SideRunPivot, SceneObject ClimbPivot, SceneObject RollPivot,
    SceneObject Model, HeroFigure Figure)
{
    // He rolls about his middle, not about his feet.
    static readonly Vector3 Middle = Vector3.Up * Hero.Height / 2;

    public static HeroBody AddTo(SceneObject hero)
    {
        SceneObject pivot = hero.AddChild("Player_Pivot"), sideRun = pivot.AddChild("Side_Run_Pivot");
        SceneObject climb = sideRun.AddChild("Climb_Pivot"), roll = climb.AddChild("Climb_Roll", Middle);
        SceneObject models = roll.AddChild("Player_Models", -Middle), model = models.AddChild("Courier");
        models.Add(new WhichPlayerModel { Player_Models = [model] });
        return new HeroBody(pivot, sideRun, climb, roll, model, Dress(hero, model));
    }

    /// <summary>Has a figure of the hero wear the suit that was chosen in the shop.</summary>
    public static void WearSuit(Figure figure)
    {
        figure.Body.Owner.Add<SuitDataApplier>();
        figure.Body.Owner.Add(new DisplaySuit { suitTextures = Suits.Textures });
    }

    /// <summary>To be called once he has been given all that he carries.</summary>
    public void FadeNearCamera() => Model.FadesNearCamera(Figure.Figure.Bone(Bones.Head));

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
