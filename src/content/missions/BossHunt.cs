namespace Towerline.Content;

/// <summary>The police contact, the arrow over the hero and all else that leads from full respect to a boss.</summary>
public static class BossHunt
{
    public const string ContactName = "Police_Interaction";
    const string Call = "The police need your help. Follow the arrow.";
    const float ContactRadius = 3;

    // Its nose is raised: from a camera at the same height, a level arrow would be seen edge on.
    static readonly Mesh Arrow = new MeshBuilder().At(Vector3.Zero, new Vector3(-28, 0, 0), AddArrow).Build();

    /// <summary>Gives the arrow's renderer, which is hidden indoors.</summary>
    public static Renderer Build(Hero hero, Hud hud, ControlsPage controls, ManageSideMissions missions)
    {
        World world = hero.Root.World;
        CityPlace post = CityPlan.Shipped.PoliceContact;
        SceneObject contact = AddContact(world.Create("Police", post.Position, post.Angles));
        SceneObject arrow = hero.Root.AddChild(ObjectNames.BossArrow, Vector3.Up * 2.05f).Hidden();
        arrow.Add(new ArrowLook { target = contact });

        SceneObject hunt = world.Create("Boss_Hunt");
        hunt.Add(new HomeIconAfterBoss { homeMinimapIcon = hud.HomeIcon });
        hunt.Add(new BossMissionSystem
        {
            bossArrow = arrow,
            playerController = hero.Root,
            controlsHud = controls.Page,
            manageSideMissionsScript = missions,
            pauseScript = hud.Pause,
            policeInteraction = contact,
            policeConversation =
                MissionMarkers.Add(
                    contact.Parent!, "Police_Conversation", Theme.PoliceBlue, MapIcon.Police.Badge, ContactRadius),
            policeMessage = hud.AddNotice("Police_Message", Icons.Shield, Theme.PoliceBlue, Call).Canvas,
            policeMiniMapIcon = hud.AddMapIcon(MapIcon.Police, post.Position).Hidden(),
            houseMiniMapIcon = hud.HomeIcon,
            dialogueCanvas = BriefingPage.Build(world),
            dayTimeAmbientMusic = hud.Music.Day,
            nightTimeAmbientMusic = hud.Music.Night,
            missionMusic = hud.Music.Mission,
            lookForBossMusic = hud.Music.Search.Owner,
        });
        return arrow.Add(new Renderer { Mesh = Arrow, Material = Effects.Bright, CastsShadow = false });
    }

    /// <summary>A dart with a ridge above and a keel below, whose shades show which way it lies.</summary>
    static void AddArrow(MeshBuilder mesh)
    {
        Vector3 nose = new(0, 0, 0.32f), left = new(-0.17f, 0, -0.2f), right = new(0.17f, 0, -0.2f);
        Vector3 ridge = new(0, 0.06f, -0.08f), keel = new(0, -0.06f, -0.08f), outline = new(1.22f, 1.5f, 1.2f);
        void Facet(Colour colour, Vector3 a, Vector3 b, Vector3 c) =>
            // The larger copy faces inwards, so that only its far side shows, as an outline.
            mesh.Face(colour, a, b, c).Face(Palette.Ink, c * outline, b * outline, a * outline);

        Colour dark = Colour.Hex(0xE8901C);
        Facet(Palette.Amber.LerpTo(Colour.White, 0.45f), nose, ridge, left);
        Facet(Palette.Amber, nose, right, ridge);
        Facet(dark, nose, left, keel);
        Facet(dark, nose, keel, right);
        Facet(dark.Shaded(0.85f), ridge, keel, left);
        Facet(dark.Shaded(0.7f), ridge, right, keel);
    }

    /// <summary>Adds the officer, and gives the place before him where the hero stands to be briefed.</summary>
    static SceneObject AddContact(SceneObject post)
    {
        SceneObject officer = post.AddChild("Officer");
        Figure.AddTo(officer, Townsfolk.PoliceOfficer);
        officer.Add(new ClipPlayer { Clips = [PedestrianMotion.PoliceIdle], PlaysWhenShown = true });
        officer.Add(new CapsuleShape
        {
            Radius = Hero.Radius,
            Height = Hero.Height,
            Centre = Vector3.Up * Hero.Height / 2,
        });
        officer.Layer = Layers.NPC;

        // Off to one side, so that the hero does not hide the officer from a camera behind him.
        var aside = new Vector3(-1.1f, CharacterCapsule.Skin, 0.9f);
        SceneObject contact = post.AddChild(ContactName, aside, localAngles: new(0, 130, 0));
        contact.Layer = Layers.Ignored;
        contact.Add(new SphereShape
        {
            IsTrigger = true,
            Radius = ContactRadius,
            Centre = contact.ToLocal(post.Position),
        });
        return contact.Add<SimplePlayerDetection>().Owner;
    }
}
