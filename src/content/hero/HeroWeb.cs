namespace Towerline.Content;

/// <summary>
/// The swing: an unseen pendulum that follows the hero until he takes hold of it, and the line that is drawn from his
/// hand to the buildings. The numbers at the top are what swinging feels like.
/// </summary>
public static class HeroWeb
{
    // From ahead of him he dips a little, then climbs: a steady rhythm gains a few units of height each swing.
    static readonly Vector3 Anchor = new(0, 21, 16);
    const float Mass = 0.75f, Drag = 1.15f, GravityScale = 3.8f;

    // The rope's end is a ball round his whole body, since his capsule is off while he swings. It reaches below
    // his feet, so a swing that starts on the street skims over it.
    const float BallRadius = 0.85f;

    // Each swing bears a little away from the nearer wall, which keeps him in the middle of a street.
    const float SteerAway = 0.012f;

    const float MarkerAside = 9, LeanAside = 5, LineLength = 60;

    static readonly Vector3 BallCentre = Vector3.Up * 0.55f;
    static readonly Colour LineColour = Palette.OffWhite;

    // Thicker with distance, so that it stays a visible line all the way up.
    static readonly Mesh Line = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.Forward * LineLength, 0.011f, LineColour, sides: 5, endRadius: 0.075f).Build();

    static readonly Mesh Spool = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.Forward * 0.22f, 0.028f, Palette.Amber, sides: 6, endRadius: 0.011f).Build();

    static readonly Mesh Hook = new MeshBuilder()
        .Rod(Vector3.Forward * LineLength, Vector3.Forward * (LineLength + 0.5f), 0.14f, Palette.Amber,
            sides: 4, endRadius: 0).Build();

    static readonly StateGraph Shot = new(new State(BuildingDetection.LineState, new Clip("Shot", 0.14f)
        .Scale("Web_Deform", (0, new Vector3(1, 1, 0.05f)), (0.14f, Vector3.One))));

    public static void AddTo(Hero hero)
    {
        SceneObject root = hero.Root, pivot = root.World.Create("Rope_Pivot", root.Position, root.Angles);
        pivot.Layer = Layers.Ignored;
        pivot.Add(new PlayerFollow { playerController = root });

        WebMechanics web = root.Add(new WebMechanics
        {
            Rope_Pivot = pivot,
            Web_Rays = AddRays(hero, pivot),
            Web_Touch = hero.Sensors.Touch.Owner,
            Secondary_Ground_Detector = hero.Sensors.Ground.Owner,
            Web_Move_Sound = root.AddSound("Web_Move_Sound"),
            Web_Move_Clips = Sounds.SwingWhooshes,
            Grapple_Left_Mesh = hero.Body.Model.Descendant(PlayerModel.LeftLauncher)!,
            Grapple_Right_Mesh = hero.Body.Model.Descendant(PlayerModel.RightLauncher)!,

            // The first physics step turns him to this yaw.
            pastYAxis = root.Yaw,
        });
        BuildingDetection sides = AddSides(hero, web);
        AddRope(web, sides);
        AddLine(web, sides);
        hero.Body.Pivot.Add(new LetGoEase { web = web });

        root.Add(new PropSwingMechanics
        {
            Player_Camera = hero.Camera.Owner,
            Web_Touch = hero.Sensors.Touch.Owner,
            Prop_Left_Detect = hero.Sensors.LeftProp.Owner,
            Prop_Right_Detect = hero.Sensors.RightProp.Owner,
        });
    }

    static SceneObject AddRays(Hero hero, SceneObject pivot)
    {
        // The markers hang from the pivot, which stands still during a swing: the line stays fixed to its building.
        SceneObject Marker(string name, float side) =>
            pivot.AddChild(name, Anchor + Vector3.Right * side * MarkerAside);

        return hero.Root.AddChild("Web_Rays", Anchor).Add(new WebRays
        {
            playerController = hero.Root,
            Surface_Detector = hero.Sensors.Surface.Owner,
            Left_Ray = Marker("Left_Ray", -1),
            Right_Ray = Marker("Right_Ray", 1),
            leftDefault = Marker("Left_Default", -1),
            rightDefault = Marker("Right_Default", 1),
        }).Owner;
    }

    static BuildingDetection AddSides(Hero hero, WebMechanics web)
    {
        SceneObject pivot = web.Rope_Pivot;
        return pivot.Add(new BuildingDetection
        {
            playerController = hero.Root,
            Web_Rays = web.Web_Rays,
            Rope_Raw = pivot.AddChild("Rope_Raw"),
            Left_Look = pivot.AddChild("Left_Look", new(SteerAway, 0, 1)),
            Right_Look = pivot.AddChild("Right_Look", new(-SteerAway, 0, 1)),
            Rope_Turn = pivot.AddChild("Rope_Turn", Anchor),
            Rope_Turn_Forward = pivot.AddChild("Rope_Turn_Forward"),
            Rope_Turn_Back = pivot.AddChild("Rope_Turn_Back", localAngles: new(0, 180, 0)),
            Rope_Initial_Forward = pivot.AddChild("Rope_Initial_Forward"),
            Rope_Initial_Back = pivot.AddChild("Rope_Initial_Back"),
            Left_Web_Mesh_Pos = hero.Body.Model.Descendant(PlayerModel.LeftLineStart)!,
            Right_Web_Mesh_Pos = hero.Body.Model.Descendant(PlayerModel.RightLineStart)!,
            Web_Sound = hero.Root.AddSound("Web_Sound"),
            Web_Clips = Sounds.LineShots,
        });
    }

    static void AddRope(WebMechanics web, BuildingDetection sides)
    {
        SceneObject rope = sides.Rope_Object = web.Rope_Object = web.Rope_Pivot.AddChild("Rope_Object");
        rope.Active = false;

        // Beside the rig, not in it: the hero is hung on the bone just before the rig is switched on.
        web.Rope_Initial = web.Rope_Pivot.AddChild("Rope_Initial", BallCentre);
        web.Rope_Bone = web.Rope_Pivot.AddChild("Rope_Bone", BallCentre);
        web.Player_Stay = web.Rope_Bone.AddChild("Player_Stay", -BallCentre);

        LayerSet obstacles = Layers.Ground.With(Layers.FarBuilding).With(Layers.Barrier);
        web.Rope_Bone.Add(new SphereShape { Radius = BallRadius, Touches = obstacles });
        RigidBody end = web.Rope_Bone.Add(new RigidBody
        {
            Mass = Mass,
            Drag = Drag,
            GravityScale = GravityScale,
            Friction = 0,
            FreezesRotation = true,
            IsKinematic = true,
        });
        web.Rope_Bone.Add(new RopeJoint
        {
            Anchor = rope.AddChild("Rope_Anchor", Anchor),
            Length = Vector3.Distance(Anchor, BallCentre),
            TakesUpSlack = true,
            LeansTowards = sides.Rope_Turn.AddChild("Rope_Lean", Vector3.Right * LeanAside),
        });

        rope.Add(new RopeMechanics { Rope_Bone = end, Player_Follow = web.Rope_Pivot });
        web.Rope_Pivot.Add(new DirectionTimer { Rope_Object = rope });
    }

    static void AddLine(WebMechanics web, BuildingDetection sides)
    {
        SceneObject line = sides.Rope_Mesh = web.Owner.AddChild("Rope_Mesh");
        line.Active = false;
        web.webInitial = line.AddChild("Web_Initial");
        web.webDeform = line.AddGlowing("Web_Deform", Line).Owner;
        web.webRotInitial = line.AddChild("Web_Rot_Initial");
        web.webRotZipped = web.Owner.AddChild("Web_Rot_Zipped", localAngles: new(-24, 0, 0));
        sides.Web_Start_Left = web.webInitial.AddGlowing("Web_Start_Left", Spool).Owner;
        sides.Web_Start_Right = web.webInitial.AddGlowing("Web_Start_Right", Spool).Owner;
        sides.Grapple_Hook_Left = web.webDeform.AddGlowing("Grapple_Hook_Left", Hook).Owner;
        sides.Grapple_Hook_Right = web.webDeform.AddGlowing("Grapple_Hook_Right", Hook).Owner;
        line.Add(new StateMachine { Graph = Shot });
    }
}
