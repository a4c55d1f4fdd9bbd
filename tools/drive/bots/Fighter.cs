namespace Towerline.Drive;

/// <summary>
/// Fights the criminals around the hero as a player would: it reads the scene, but works only buttons, stick and
/// look. It heads straight for the nearest one, and hops when something is in its way.
/// </summary>
public sealed class Fighter(Playtest play, Moves moves = Moves.All)
{
    const float PressEvery = 0.2f, ArmsLength = 1.35f, AimedWithinDegrees = 20, LookBriskness = 6;
    const float StarsWithin = 9, DragWithin = 16, StuckSeconds = 1;

    static readonly string[] Worked =
        [Buttons.Fire1, Buttons.Fire2, Buttons.ThrowStar, Buttons.RopeDrag, Buttons.Defend, Buttons.Jump];

    readonly SceneObject hero = play.Hero;
    readonly List<EnemyAI> enemies = [];
    double nextPress, nextThrow, lastHeadway;
    Vector3 lastPlace;
    bool dragsNext = true;

    double Now => play.World.Time.Now;

    /// <summary>Fights until no criminal is left standing, and says whether that came about in time.</summary>
    public bool Win(float withinSeconds) => FightUntil(() => Nearest() is null, withinSeconds);

    /// <summary>Fights until something holds, the hero is dead or the time is up, and says whether it holds.</summary>
    public bool FightUntil(Func<bool> done, float withinSeconds)
    {
        for (double end = Now + withinSeconds; Now < end && !done() && !hero.Get<PlayerStatus>().dead; play.Frames(1))
            Act();
        LetGo();
        return done();
    }

    /// <summary>Works the controls for the next frame, which the caller runs.</summary>
    public void Act()
    {
        LetGo();
        if (Nearest() is not { } enemy)
            return;
        Vector3 toEnemy = ((enemy.RagdollBody?.Owner ?? enemy.Owner).Position - hero.Position).Flat;
        float offAim = hero.Forward.AngleTo(toEnemy);
        float reach = ArmsLength + enemy.Owner.Get<CharacterCapsule>().Radius / 2;
        play.LookTowards(toEnemy.Heading, LookBriskness);

        if (moves.HasFlag(Moves.Dodge) && enemies.Exists(IsAboutToHit))
            play.Hold(Buttons.Defend);
        else if (toEnemy.Length() < reach && offAim < AimedWithinDegrees)
            Strike(enemy);
        else if (!Throw(enemy, toEnemy.Length(), offAim))
            Approach(toEnemy.Heading);
    }

    public void LetGo()
    {
        play.Stick(0, 0);
        foreach (string button in Worked)
            play.Release(button);
    }

    static bool IsAboutToHit(EnemyAI enemy) =>
        enemy is { fightSign.Active: true, playerDetectorScript.playerDetected: true }
        && enemy.Owner.Get<StateMachine>().Passes is > 0.3f and < 0.6f;

    EnemyAI? Nearest()
    {
        enemies.Clear();
        EnemyAI? nearest = null;
        for (int i = 0; i < play.World.Roots.Count; i++)
        {
            if (play.World.Roots[i].Find<EnemyAI>() is not { IsRunning: true, dead: false } enemy)
                continue;
            enemies.Add(enemy);
            if (nearest is null || DistanceTo(enemy) < DistanceTo(nearest))
                nearest = enemy;
        }
        return nearest;
    }

    float DistanceTo(EnemyAI enemy) => Vector3.Distance(enemy.Owner.Position, hero.Position);

    void Strike(EnemyAI enemy)
    {
        lastHeadway = Now;
        if (enemy.isRagdoll || Now < nextPress)
            return;
        nextPress = Now + PressEvery;
        bool slashes = moves.HasFlag(Moves.Sword) && hero.Get<PlayerStatus>().stamina > 20
            && !hero.Get<FightMechanics>().meleeAttackStarted;
        if (slashes || moves.HasFlag(Moves.Fists))
            play.Hold(slashes ? Buttons.Fire2 : Buttons.Fire1);
    }

    /// <summary>Drags and throws stars by turns, at one who is out of arm's reach.</summary>
    bool Throw(EnemyAI enemy, float distance, float offAim)
    {
        // A boss whose guard is up has to finish an attack before it opens again, and a drag would break that off.
        if (Now < nextThrow || distance < 3 || offAim > 3 || enemy.isRagdoll || !enemy.allowTakingHits)
            return false;
        bool mayDrag =
            moves.HasFlag(Moves.Drag) && distance < DragWithin && hero.Get<WebDragMechanic>().Target == enemy;
        bool mayThrow = moves.HasFlag(Moves.Stars) && distance < StarsWithin && !enemy.isBoss;
        if (mayThrow && !(mayDrag && dragsNext))
            (dragsNext, nextThrow) = (true, Now + 0.8);
        else if (mayDrag)
            (dragsNext, nextThrow) = (false, Now + 1.5);
        else
            return false;
        play.Hold(dragsNext ? Buttons.ThrowStar : Buttons.RopeDrag);
        lastHeadway = nextThrow;
        return true;
    }

    void Approach(float heading)
    {
        play.StickTowards(heading);
        if (Vector3.Distance(hero.Position, lastPlace) > 0.5f)
            (lastPlace, lastHeadway) = (hero.Position, Now);
        if (Now < lastHeadway + StuckSeconds)
            return;
        play.Hold(Buttons.Jump);
        lastHeadway = Now;
    }
}
