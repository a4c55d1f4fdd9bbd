/*
 * Hangs a health bar, an attack warning and a coin reward on the enemy's root, and stores their
 * parts in the fields of its EnemyAI. AddTo places the three; AddSign makes each as an outer
 * object that turns to the camera and an inner face that holds the drawing. Clips scale and move
 * the face, so they leave the outer object's own position and scale alone. The meshes, materials
 * and clips are static, and so shared between criminals.
 */
namespace Towerline.Content;

/// <summary>What floats over a criminal's head: his health, the warning of an attack, and the coins he pays.</summary>
static class CriminalSigns
{
    /// <summary>
    /// The clips find what they animate by Face and Amount, so the children must be named from
    /// these same constants.
    /// </summary>
    const string Face = "Face", Amount = "Amount", Resting = "Resting";
    const float BarWidth = 0.56f, BarHeight = 0.05f, BarRim = 0.014f;

    static readonly Material Healthy = Glow(0x58D66B), Hurt = Glow(0xFFC53D), Failing = Glow(0xF0473C);
    static readonly Material BlowComing = Glow(0xFFC53D), ShotComing = Glow(0xFF4136);

    /// <summary>
    /// A rim of 0.014 on each side makes it 0.588 by 0.078. Its depth of 0.006 puts it behind the
    /// fill, as the face is read looking along +z.
    /// </summary>
    static readonly Mesh BarBack =
        Plate(-BarWidth / 2 - BarRim, BarWidth + 2 * BarRim, BarHeight + 2 * BarRim, 0.006f, Palette.Ink);
    /// <summary>
    /// Starts at x = 0 instead of being centred, so that scaling its object in x shortens the bar
    /// towards its left end.
    /// </summary>
    static readonly Mesh BarFill = Plate(0, BarWidth, BarHeight, 0, Colour.White);

    /// <summary>
    /// Depths stack the sign from front to back: mark 0, plate 0.006, rim 0.012, pointer 0.016. The
    /// pointer spans y from -0.28 to -0.18 and the rim ends at -0.215, so only its lower tip shows.
    /// </summary>
    static readonly Mesh SignPlate = Diamond(0, 0.185f, 0.006f, Colour.White);
    static readonly Mesh SignPointer = Diamond(-0.23f, 0.05f, 0.016f, Colour.White);

    /// <summary>The plate's rim, and the exclamation mark on it.</summary>
    static readonly Mesh SignInk = new MeshBuilder()
        .Add(Diamond(0, 0.215f, 0.012f, Palette.Ink)).Add(Diamond(-0.09f, 0.032f, 0, Palette.Ink))
        .Face(Palette.Ink, new(-0.014f, -0.04f, 0), new(-0.034f, 0.085f, 0), new(0, 0.125f, 0),
            new(0.034f, 0.085f, 0), new(0.014f, -0.04f, 0))
        .Build();

    /// <summary>
    /// The paler disc stands 0.01 out of the darker one towards the viewer, which leaves a rim 0.03
    /// wide.
    /// </summary>
    static readonly Mesh Coin = new MeshBuilder()
        .Rod(Vector3.Zero, Vector3.Forward * 0.02f, 0.11f, Colour.Hex(0xC9841A), sides: 14)
        .Rod(Vector3.Back * 0.01f, Vector3.Zero, 0.08f, Colour.Hex(0xFFD24A), sides: 14).Build();

    /// <summary>
    /// No transition leads into the hit state, so it has to be started from outside the graph; it
    /// returns to Resting by itself. The swell ends at size 1, so the bar does not jump.
    /// </summary>
    static readonly StateGraph BarGraph = new(
        new State(Resting, new Clip(Resting, 1)),
        new State(CriminalStates.HealthBarHit,
            Swelling(CriminalStates.HealthBarHit, 0.2f, (0, 1), (0.05f, 1.3f), (0.2f, 1)))
        {
            Transitions = [new(Resting, 0) { ExitTime = 1 }],
        });

    static readonly Clip PopUp = Swelling("Pop up", 0.2f, (0, 0.3f), (0.1f, 1.3f), (0.2f, 1));

    /// <summary>
    /// Writing replaces the whole colour with amber and takes just the alpha from the clip, clamped
    /// to between 0 and 1. Must stay above Rise: static fields are set in the order of the text,
    /// and Rise would otherwise be given null.
    /// </summary>
    static readonly AnimatedProperty AmountOpacity = AnimatedProperty.Number(
        amount => amount.Get<CoinsTransparency>().coinsColor.A,
        (amount, alpha) => amount.Get<CoinsTransparency>().coinsColor = Palette.Amber.WithAlpha(Maths.Clamp01(alpha)));

    /// <summary>
    /// Hidden for 0.2 seconds, the face swells to 1.45 and settles at 1.15 by 0.5 seconds, while it
    /// climbs half a unit. It then drifts up another 0.25, and from 1.4 seconds the coin shrinks as
    /// the amount fades, so both are gone at 1.8.
    /// </summary>
    static readonly Clip Rise = Swelling("Rise", 1.8f, (0, 0), (0.2f, 0), (0.38f, 1.45f), (0.5f, 1.15f))
        .Move(Face, (0, Vector3.Down * 0.5f), (0.5f, Vector3.Zero), (1.8f, Vector3.Up * 0.25f))
        .Scale(nameof(Coin), (1.4f, Vector3.One), (1.8f, Vector3.Zero))
        .Animate(Amount, AmountOpacity, (1.4f, 1), (1.8f, 0));

    public static void AddTo(EnemyAI enemy, Vector3 topOfHead)
    {
        // This call and the next must come before the loop, which reads the two fields they fill.
        AddHealthBar(enemy, topOfHead + Vector3.Up * 0.2f);
        AddFightSign(enemy, topOfHead + Vector3.Up * 0.36f);

        // They go with him as he comes up to the camera; wherever the bar is hung, it is measured from itself.
        foreach (SceneObject sign in (SceneObject[])[enemy.healthBarObject, enemy.fightSign])
            Criminal.FadeNearCamera(sign, sign);

        // Over where he will land, and out of the way of a hero who presses on.
        AddCoins(enemy, topOfHead + new Vector3(0, 0.35f, -1.5f));
    }

    static void AddHealthBar(EnemyAI enemy, Vector3 position)
    {
        // An empty marker at the bar's first position, which keeps the spot known if the bar is
        // hung elsewhere.
        enemy.healthPos = enemy.Owner.AddChild("Health_Pos", position);
        (enemy.healthBarObject, SceneObject face) = AddSign(enemy, "Health_Bar", position);
        face.AddGlowing("Back", BarBack);
        // Moved left by 0.28, so that the fill, which runs from 0 to 0.56, lies centred on its
        // back.
        enemy.enemyHealthMesh = face.AddGlowing("Health", BarFill, Healthy, Vector3.Left * BarWidth / 2);
        enemy.enemyHealthPart = enemy.enemyHealthMesh.Owner;
        (enemy.healthFullMat, enemy.healthMediumMat, enemy.healthBadMat) = (Healthy, Hurt, Failing);
        enemy.healthBarObject.Add(new StateMachine { Graph = BarGraph });
    }

    static void AddFightSign(EnemyAI enemy, Vector3 position)
    {
        (enemy.fightSign, SceneObject face) = AddSign(enemy, "Fight_Sign", position);
        face.AddGlowing("Ink", SignInk);
        // Plate and pointer are separate renderers, so a change of warning colour has to be made
        // on both.
        enemy.fightSignPart = face.AddGlowing("Plate", SignPlate, BlowComing);
        enemy.fightSignPart2 = face.AddGlowing("Pointer", SignPointer, BlowComing);
        (enemy.meleeAttackMat, enemy.firearmAttackMat) = (BlowComing, ShotComing);
        PlayWhenShown(enemy.fightSign, PopUp);
    }

    static void AddCoins(EnemyAI enemy, Vector3 position)
    {
        (enemy.coinsAddedObject, SceneObject face) = AddSign(enemy, "Coins_Added", position);
        face.AddGlowing(nameof(Coin), Coin, position: Vector3.Left * 0.26f);
        enemy.coinsText = face.AddChild(Amount, Vector3.Right * 0.14f).Add(new WorldText { Height = 0.3f });
        // AmountOpacity looks for this component on the object named Amount, so it must share the
        // text's object.
        enemy.coinsText.Owner.Add<CoinsTransparency>();
        enemy.coinsAddedObject.Add(new SoundSource { Clip = Sounds.Coins, PlaysWhenEnabled = true });
        PlayWhenShown(enemy.coinsAddedObject, Rise);
    }

    /// <summary>
    /// A sign that turns to the camera and grows no larger than it looks from a few units away, and its face, which
    /// is read looking along +z.
    /// </summary>
    static (SceneObject Sign, SceneObject Face) AddSign(EnemyAI enemy, string name, Vector3 position)
    {
        SceneObject sign = enemy.Owner.AddChild(name, position);
        sign.Add<Billboard>();
        sign.Add<ShrinkNearCamera>();
        return (sign, sign.AddChild(Face, localAngles: Vector3.Up * 180));
    }

    static void PlayWhenShown(SceneObject sign, Clip clip)
    {
        // Hidden until the enemy's code activates it, which is what starts the clip.
        sign.Active = false;
        sign.Add(new ClipPlayer { Clips = [clip], PlaysWhenShown = true });
    }

    static Clip Swelling(string name, float seconds, params (float Time, float Size)[] keys) =>
        new Clip(name, seconds).Scale(Face, keys.Select(key => (key.Time, new Vector3(key.Size))));

    static Material Glow(int colour) => Effects.Bright with { Tint = Colour.Hex(colour) };

    static Mesh Plate(float left, float width, float height, float depth, Colour colour) => new MeshBuilder()
        .Quad(new(left, -height / 2, depth), Vector3.Right * width, Vector3.Up * height,
            colour, Vector2.Zero, Vector2.Zero)
        .Build();

    /// <summary>
    /// The radius is half the diagonal: 0.185 gives a plate 0.37 high. The corners run bottom,
    /// left, top, right, the same way round as the exclamation mark's; reversing them would turn
    /// the face away.
    /// </summary>
    static Mesh Diamond(float y, float radius, float depth, Colour colour) => new MeshBuilder()
        .Face(colour, new(0, y - radius, depth), new(-radius, y, depth),
            new(0, y + radius, depth), new(radius, y, depth))
        .Build();
}
