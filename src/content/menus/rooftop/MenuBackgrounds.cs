namespace Towerline.Content;

/// <summary>The main menu's backgrounds: slow camera moves past the hero, each at its own time of day.</summary>
public static class MenuBackgrounds
{
    const float Seconds = 14, FadeSeconds = 0.5f;
    const string CameraName = "Menu_Camera", CurtainName = "Curtain";

    // Places are measured from the hero's feet, with the tower straight ahead. Each shot keeps him right of the menu.
    static readonly Shot[] Shots =
    [
        new(MenuSkies.Sunset, Sun: new(9, 215), HeroYaw: 222, From: new(-0.6f, 0.45f, -3.5f), To: new(-1.3f, 0.6f, -3),
            Aside: 19, Pitch: -8),
        new(MenuSkies.Night, Sun: new(25, 192), HeroYaw: -32, From: new(-1.5f, 0.7f, -3.3f),
            To: new(-0.8f, 0.45f, -3.3f), Aside: 20, Pitch: -8),
        new(MenuSkies.Morning, Sun: new(24, 62), HeroYaw: 205, From: new(-1.15f, 0.5f, -2.7f),
            To: new(-0.7f, 0.6f, -3.3f), Aside: 19, Pitch: -8),
        new(MenuSkies.Evening, Sun: new(30, 40), HeroYaw: 0, From: new(-2, 1.6f, -5), To: new(-1, 1.3f, -4.4f),
            Aside: 16, Pitch: -4),
    ];

    /// <summary>They are children of the page, so nothing of the scene is drawn while other pages hide it.</summary>
    public static void AddTo(SceneObject mainPage, SceneObject roof)
    {
        var moving = mainPage.World.Create("Background_Moving").Add<SetFirstBackground>();
        moving.Owner.Add(new ChangeBackgroundOnSwitch { mainMenuCanvas = mainPage, backgroundMoving = moving });
        foreach ((int i, Shot shot) in Shots.Index())
        {
            SceneObject background = mainPage.AddChild($"Background_{i + 1}", roof.Position, roof.Angles).Hidden();
            background.Add(shot.Sky());
            background.AddChild("Sun", localAngles: new Vector3(shot.Sun, 0)).Add<Sun>();
            background.AddChild(CameraName).Add(new Camera { FieldOfView = 50, FarClip = MenuRoof.FarClip });
            MenuRoof.AddHero(background, Vector3.Zero, shot.HeroYaw).Owner.Add<SuitDataApplier>();

            SceneObject curtain = background.AddChild(CurtainName).Add(new UiPage { Order = PageOrder.Menu - 1 }).Owner;
            curtain.Add<OpacityGroup>();
            curtain.AddBackdrop(1);
            background.Add(new ClipPlayer { Clips = [Drift(shot)], PlaysWhenShown = true });
            background.Add(new BackgroundChange { thisBackground = i + 1, movingBackground = moving });
            moving.backgrounds.Add(background);
        }
    }

    static Clip Drift(Shot shot)
    {
        Vector3 Aim(Vector3 from) => new(shot.Pitch, (-from).Heading - shot.Aside, 0);
        return new Clip("Menu_Background", Seconds)
            .Move(CameraName, (-2, shot.From), (Seconds + 2, shot.To))
            .Turn(CameraName, (-2, Aim(shot.From)), (Seconds + 2, Aim(shot.To)))
            .Animate(CurtainName, AnimatedProperty.Opacity, (0, 1), (FadeSeconds, 0), (Seconds - FadeSeconds, 0),
                (Seconds, 1))
            .Event(Seconds, nameof(BackgroundChange.Menu_Background_Change));
    }

    /// <param name="Sun">The pitch and yaw of its rays.</param>
    /// <param name="Aside">How many degrees to the left of the hero the camera looks.</param>
    sealed record Shot(Func<BackgroundSky> Sky, Vector2 Sun, float HeroYaw, Vector3 From, Vector3 To, float Aside,
        float Pitch);
}
