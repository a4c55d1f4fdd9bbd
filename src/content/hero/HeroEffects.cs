namespace Towerline.Content;

/// <summary>
/// What is heard and seen of the hero's getting about: wind, footsteps, puffs, and the shade at his feet.
/// </summary>
static class HeroEffects
{
    public static void AddTo(Hero hero)
    {
        SceneObject root = hero.Root, ground = hero.Sensors.Ground.Owner;
        SoundSource wind = root.AddSound("Wind_Sound", Sounds.WindLoop, volume: 0);
        wind.Loops = wind.PlaysWhenEnabled = true;
        root.Add(new WindFX
        {
            Secondary_Ground_Detector = ground,
            Wind_FX = WindStreaks.AddSteady(hero.Camera.Owner),
            Wind_Let_Go_Anim = WindStreaks.AddGust(hero.Camera.Owner),
            Wind_Sound = wind,

            // Entering the city is not letting go of a line.
            Set_Wind_Time = true,
            Wind_Time = 2,
        });

        SoundSource steps = root.AddSound("Footstep_Sound", volume: WallRunSoundFix.StepVolume);
        root.Add(new FootstepSounds { Footstep_Sound = steps, Footstep_Clips = Sounds.Footsteps });
        root.Add(new WallRunSoundFix { Footstep_Sound = steps });

        root.Add(new PlayerShadow
        {
            Secondary_Ground_Detector = ground,
            Char_Shadow = root.AddShade("Char_Shadow", 1.1f, 0.2f, height: 0.005f),
            Advanced_Shadow = root.AddShade("Advanced_Shadow", 0.55f, 0.2f, height: 0.01f),
        });

        PlayerController controller = root.Get<PlayerController>();
        (controller.jumping.jumpLandingEffect, controller.jumping.doubleJumpEffect) = (Puffs.Landing, Puffs.DoubleJump);
    }
}
