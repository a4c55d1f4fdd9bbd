namespace Towerline.Content;

/// <summary>The thugs that missions spawn: a template for each look.</summary>
public static class Criminals
{
    public static readonly ObjectTemplate[] Unarmed = Thugs(CriminalLooks.Unarmed, CriminalMotion.Unarmed, () => new());

    public static readonly ObjectTemplate[] Melee =
        Thugs(CriminalLooks.WithMeleeWeapon, CriminalMotion.MeleeWeapon, () => new() { hasMeleeWeapon = true });

    public static readonly ObjectTemplate[] Firearm = Thugs(CriminalLooks.WithFirearm, CriminalMotion.Firearm,
        () => new() { hasFirearm = true, bulletTemplate = Gunfire.Bullet, muzzleFlashTemplate = Gunfire.MuzzleFlash });

    static ObjectTemplate[] Thugs(IEnumerable<CriminalLook> looks, StateGraph moves, Func<EnemyAI> kind) =>
        [.. looks.Select(look => new ObjectTemplate(look.Look.Name, root => Build(root, kind(), look, moves)))];

    static void Build(SceneObject root, EnemyAI thug, CriminalLook look, StateGraph moves)
    {
        SceneObject model = Criminal.Build(root, thug, look.Look, moves);
        Criminal.FadeNearCamera(model, look.AddTo(model).Figure.Bone(Bones.Head));

        // Where the muzzle is as he fires, but not on a bone: a shot along the barrel would stray with every tremor.
        if (thug.hasFirearm)
            thug.bulletSpawn = model.AddChild("Bullet_Spawn", new(0.06f, 1.22f, 0.8f));
    }
}
