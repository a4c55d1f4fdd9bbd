namespace Towerline.Content;

/// <summary>The trigger volumes through which the hero feels the city, and the city him.</summary>
public sealed record HeroSensors(
    GroundDetection Ground,
    SimpleGroundDetection FightGround,
    SurfaceDetection Surface,
    WebTouch Touch,
    SideDetector LeftWall,
    SideDetector RightWall,
    StreetPropDetector LeftProp,
    StreetPropDetector RightProp,
    SceneObject BodyVolume)
{
    // The part of a pole that he swings round is a volume: a solid one would read as ground under him.
    static readonly LayerSet Poles = Layers.Volumes;

    public static HeroSensors AddTo(SceneObject hero)
    {
        // Narrower than the capsule, or a wall beside him would count as ground.
        SceneObject Feet(string name) =>
            hero.AddVolume(name, Vector3.Zero, new Vector3(0.34f, 0.36f, 0.34f), Layers.Ground.With(Layers.NPC));

        // Clear of the roof he stands on, and shallow, so that a wall straight ahead is on neither side.
        SideDetector Wall(string name, float side) =>
            hero.AddVolume(name, new(side * 0.55f, 1, -0.1f), new Vector3(0.6f, 0.7f, 0.2f), Layers.Buildings)
                .Add<SideDetector>();

        StreetPropDetector Prop(string name, float side) =>
            hero.AddVolume(name, new(side * 0.75f, 1, 0), new Vector3(1.5f, 1.2f, 3), Poles).Add<StreetPropDetector>();

        GroundDetection ground = Feet("Secondary_Ground_Detector")
            .Add(new GroundDetection { playerController = hero, secondaryDetection = true });
        ground.Owner.Add(new CarDetection { playerController = hero });
        Feet("Third_Ground_Detector").Add<ThirdGroundDetection>();

        // Above his head and ahead: the line needs something higher than him to hold on to.
        SceneObject reach =
            hero.AddVolume("Surface_Detector", new(0, 17, 8), new Vector3(64, 26, 48), Layers.Buildings);
        reach.Add<SecondaryWebDetection>();

        // Wider than the rope's end, so that no swing starts with that inside a wall.
        WebTouch touch = hero
            .AddVolume("Web_Touch", new(0, 1.15f, 0), new Vector3(1.8f, 0.8f, 1.8f),
                Layers.Buildings.With(Layers.Ignored))
            .Add(new WebTouch { Prop_Ground_Detector = ground.Owner });

        // Wider than any setback is deep: a building's box must never close again with him inside it.
        hero.AddVolume("Building_Detector", Vector3.Up, 14, Layers.Buildings)
            .Add(new BuildingMeshCollide { webTouchObject = touch });
        hero.AddVolume("Climb_Detector", Vector3.Up * 0.8f, 1.2f, Layers.Buildings.With(Layers.Default))
            .Add(new ClimbDetection { playerController = hero });

        var bodySize = new Vector3(0.6f, Hero.Height, 0.6f);
        SceneObject body = hero.AddVolume("Player_Detect", Vector3.Up * Hero.Height / 2, bodySize);
        body.Tag = Tags.PlayerDetect;
        body.Add(new PlayerContain { playerController = hero });

        return new HeroSensors(ground, Feet("Fight_Ground_Detector").Add<SimpleGroundDetection>(),
            reach.Add<SurfaceDetection>(), touch, Wall("Left_Side_Detector", -1), Wall("Right_Side_Detector", 1),
            Prop("Prop_Left_Detect", -1), Prop("Prop_Right_Detect", 1), body);
    }
}
