namespace Towerline.Content;

/// <summary>The web drag: the lane in which it picks its target, the spot it pulls him to, and the line.</summary>
static class HeroDrag
{
    /// <summary>How far ahead of the hero his catch is set down: clear of him, and a lunge away.</summary>
    const float SetDownAhead = 1.5f;

    const int CordPieces = 10;

    // A criminal becomes the target by coming into the lane. It is narrow, so turning to one aims at him, and deep
    // enough to reach the street from a double jump.
    static readonly Vector3 LaneCentre = new(0, -3, 10), LaneSize = new(3, 18, 19.6f);

    static readonly Mesh Cord =
        new MeshBuilder().Rod(Vector3.Zero, Vector3.Forward, 0.03f, Palette.OffWhite, sides: 5).Build();

    static readonly Mesh Muzzle = new MeshBuilder().Sphere(Vector3.Zero, 0.035f, Palette.Amber, sides: 6).Build();

    static readonly Mesh Claw = BuildClaw();

    public static void AddTo(Hero hero)
    {
        SceneObject root = hero.Root, line = root.AddChild("Rope_Drag_Mesh");
        line.Active = false;
        SceneObject anchor = hero.Body.Figure.Figure.Bone(Bones.RightHand).AddChild("Rope_Drag_Pos");
        WebDragMechanic drag = root.Add(new WebDragMechanic
        {
            secondaryGroundDetector = hero.Sensors.Ground.Owner,
            dragEnemyDetector = root.AddVolume("Drag_Enemy_Detector", LaneCentre, LaneSize, Layers.People)
                .Add<DragEnemyDetection>().Owner,
            dragSpot = root.AddChild("Drag_Spot", new(0, 0.55f, SetDownAhead)),
            dragSpotFloor = root.AddChild("Drag_Spot_Floor", new(0, 0.13f, SetDownAhead)),
            webSound = root.AddSound("Drag_Sound"),
            webClips = Sounds.LineShots,
            grappleDragMesh = anchor.AddGlowing("grapple_drag_mesh", Muzzle),
            ropeDragMesh = line,
            ropeDragPos = anchor,
        });
        AddLine(hero, drag);
    }

    static void AddLine(Hero hero, WebDragMechanic drag)
    {
        SceneObject line = drag.ropeDragMesh, start = line.AddChild("Cord_Start"), cord = line.AddChild(nameof(Cord));
        SceneObject claw = line.AddGlowing(nameof(Claw), Claw).Owner;
        for (int piece = 0; piece < CordPieces; piece++)
            cord.AddGlowing("Piece", Cord);
        line.Add(new DragLine { webDragScript = drag, start = start, claw = claw, cord = cord });

        // From the street he lobs it, higher at a boss; from the air it hangs slack.
        hero.Root.Add(new RopeDragFix
        {
            webDragScript = drag,
            secondaryGroundDetection = hero.Sensors.Ground,
            webInitial = start,
            webDeform = claw,
            grappleRotGround = line.AddChild("Grapple_Rot_Ground", localAngles: new(-18, 0, 0)),
            grappleRotGroundBoss = line.AddChild("Grapple_Rot_Ground_Boss", localAngles: new(-26, 0, 0)),
            grappleRotSky = line.AddChild("Grapple_Rot_Sky", localAngles: new(10, 0, 0)),
        });
    }

    /// <summary>Three prongs that close round a waist.</summary>
    static Mesh BuildClaw()
    {
        var claw = new MeshBuilder();
        for (int prong = 0; prong < 3; prong++)
        {
            claw.At(Vector3.Zero, Vector3.Forward * (prong * 120), part => part
                .Rod(Vector3.Back * 0.26f, new(0, 0.17f, -0.14f), 0.02f, Palette.Amber, sides: 4)
                .Rod(new(0, 0.17f, -0.14f), new(0, 0.19f, 0.04f), 0.02f, Palette.Amber, sides: 4, endRadius: 0));
        }
        return claw.Build();
    }
}
