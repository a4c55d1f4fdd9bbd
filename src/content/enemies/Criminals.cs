namespace Towerline.Content;

/// <summary>The thugs that missions spawn: a template for each look.</summary>
public static class Criminals
{
    public static readonly ObjectTemplate[] Unarmed = Thugs(CriminalLooks.Unarmed, CriminalMotion.Unarmed, _ => { });

    public static readonly ObjectTemplate[] Melee =
        Thugs(CriminalLooks.WithMeleeWeapon, CriminalMotion.MeleeWeapon, thug => thug.hasMeleeWeapon = true);

    public static readonly ObjectTemplate[] Firearm = Thugs(CriminalLooks.WithFirearm, CriminalMotion.Firearm, GiveGun);

    static ObjectTemplate[] Thugs(IEnumerable<CriminalLook> looks, StateGraph moves, Action<EnemyAI> arm) =>
    [
        .. looks.Select(look => new ObjectTemplate(look.Look.Name, root =>
        {
            var thug = new EnemyAI();
            look.AddTo(Criminal.Build(root, thug, look.Look, moves));
            arm(thug);
        })),
    ];

    static void GiveGun(EnemyAI thug)
    {
        (thug.hasFirearm, thug.bulletTemplate, thug.muzzleFlashTemplate) = (true, Gunfire.Bullet, Gunfire.MuzzleFlash);

        // Where the muzzle is as he fires, but not on a bone: a shot along the barrel would stray with every tremor of the clip.
        thug.bulletSpawn = thug.enemyModel.AddChild("Bullet_Spawn", new(0.06f, 1.22f, 0.8f));
    }
}
