namespace Towerline.Tests;

/// <summary>Sets fights up.</summary>
static class Brawl
{
    /// <summary>Open paving, with no mission and no traffic on it.</summary>
    public static readonly Vector3 Ground = CityPlan.Shipped.StartPlaza.Centre + new Vector3(-8, 0, -9);

    extension(Playtest play)
    {
        public PlayerStatus Status => play.Hero.Get<PlayerStatus>();

        /// <summary>Puts the hero on the open ground, facing north, and lets him settle.</summary>
        public Playtest OnOpenGround() => play.Place(Ground, 0).Wait(1);

        /// <summary>Spawns a criminal so far ahead of the hero and to his right, facing him.</summary>
        public EnemyAI Spawn(ObjectTemplate criminal, float ahead, float right = 0)
        {
            Vector3 offset = play.Hero.Rotation * new Vector3(right, 0, ahead);
            return play.World.Spawn(criminal, play.Hero.Position + offset, Quaternion.Facing(-offset)).Get<EnemyAI>();
        }

        /// <summary>Spawns a criminal who stands where he is put, and lets him settle.</summary>
        public EnemyAI SpawnBystander(float ahead, ObjectTemplate? criminal = null)
        {
            EnemyAI enemy = play.Spawn(criminal ?? Criminals.Unarmed[2], ahead);
            enemy.fightingPlayer = false;
            play.Wait(1.6f);
            return enemy;
        }

        /// <summary>Taps a button at a steady rate.</summary>
        public Playtest Mash(string button, int times, float everySeconds = 0.2f)
        {
            for (int press = 0; press < times; press++)
                play.Tap(button).Wait(everySeconds - 2 * play.FrameSeconds);
            return play;
        }
    }

    /// <summary>In the shipped city.</summary>
    public static Playtest Begin(int framesPerSecond = 60, int seed = 1) =>
        Playtest.InCity(seed, framesPerSecond).OnOpenGround();

    /// <summary>The shipped hero and HUD on a bare floor, where a long fight costs far less to run.</summary>
    public static Playtest OnABareFloor(int framesPerSecond = 60) => Playtest.Staged(world =>
    {
        world.Spawn(StateObject.Template);
        world.Create("Floor", Ground + Vector3.Down / 2).Add(new BoxShape { Size = new(600, 1, 600) });
        ControlsPage controls = ControlsPage.Build(world);
        Hero hero = Hero.Build(world, new CityPlace(Ground, 0), controls);
        hero.ConnectTo(new Hud(hero.Root, hero.Camera.Owner, controls));
    }, framesPerSecond).Wait(2.5f).OnOpenGround();
}
