namespace Towerline.Content;

/// <summary>What happens to the hero when he comes down, and when he goes down.</summary>
static class HeroHealth
{
    public static void AddTo(Hero hero, ControlsPage controls)
    {
        SceneObject root = hero.Root;
        root.Add(new PlayerLanding { Secondary_Ground_Detector = hero.Sensors.Ground.Owner });
        GetUpMechanic getUp = root.Add(new GetUpMechanic
        {
            secondaryGroundDetector = hero.Sensors.Ground,
            squashedSound = root.AddSound("Squashed_Sound", Sounds.Squash),
            boneCrackSound = root.AddSound("Bone_Crack_Sound", Sounds.BoneCrack),
        });
        root.Add<FixLandingBug>();
        root.AddVolume("Sky_Fight_Detector", Vector3.Up, 2, Layers.People)
            .Add(new SkyTempFix { getUpScript = getUp });

        // The models' parent is what death hides: it would switch a hidden model straight back on.
        root.Add(new PlayerStatus { playerModel = hero.Body.Model.Parent!, playerRagdoll = AddRagdoll(hero) });
        root.Add(new FreezePlayer { walkRegion = controls.StickArea, allButtons = controls.ButtonSet });
    }

    static SceneObject AddRagdoll(Hero hero)
    {
        SceneObject ragdoll = hero.Root.AddChild("Player_Ragdoll");
        ragdoll.Active = false;
        HeroBody.WearSuit(Ragdoll.Build(ragdoll, HeroFigure.Look));
        return ragdoll;
    }
}
