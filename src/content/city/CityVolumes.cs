namespace Towerline.Content;

/// <summary>
/// The volumes, in the city and on the hero, that switch off what he is too far from to see or touch. Each reaches
/// further than what it switches is drawn, so nothing comes or goes in view.
/// </summary>
public static class CityVolumes
{
    public const string BarrierMessage = "The open sea is too rough. Turn back to the city.";

    // The longest far clip, and the camera's distance from the hero.
    const float Sight = 360;
    const float Margin = 10, Watch = BuildingModel.DetailRange + Margin, Ceiling = 800;

    public static void AddTo(Hero hero, Hud hud)
    {
        SceneObject root = hero.Root;
        SceneObject Placement(string name, float reach)
        {
            SceneObject placement = root.AddChild(name);
            placement.LocalScale = new Vector3(reach);
            return placement;
        }

        // It looks further ahead the faster he is likely to be going.
        SceneObject watch = root.AddVolume("City_Watch", default, 1, Layers.Buildings);
        watch.LocalScale = new Vector3(Watch);
        watch.Add<CityWatch>();
        watch.Add(new CityWatchTransform
        {
            playerController = root,
            Secondary_Ground_Detector = hero.Sensors.Ground.Owner,
            City_Watch_Ground = Placement("City_Watch_Ground", Watch),
            City_Watch_Midway = Placement("City_Watch_Midway", Watch + 5),
            City_Watch_Air = Placement("City_Watch_Air", Watch + 10),
        });

        SceneObject props = root.AddVolume("Prop_Watch", default, Lamps.DetailRange + Margin, Layers.Volumes);
        props.Add<PropWatch>();
        props.Add<BuildingColliderSet>();
        root.AddVolume("World_Detector", Vector3.Up, 0.5f, Layers.Volumes).Tag = Tags.WorldDetector;

        // Off: his sensors know a building by its layer, so the roof that he stands on has to keep it.
        SceneObject feet = root.AddVolume("Shadow_Detector", default, 0.2f, Layers.Buildings.With(Layers.Ignored));
        feet.Tag = Tags.GroundDetector;
        feet.Add(new BuildingShadowDetection { Enabled = false });

        Notice message = hud.AddNotice("City_Message", Icons.Alert, Palette.Amber, BarrierMessage);
        root.AddVolume("Barrier_Detector", Vector3.Up, 5, LayerSet.Of(Layers.Barrier))
            .Add(new BarrierNotify { City_Message = message.Canvas });
    }

    /// <summary>Furniture that is solid only while the hero is in or near its area.</summary>
    internal static Fixture Patch(Plot area, Fixture[] furniture) => new("Patch")
    {
        Layer = Layers.Ignored,
        Parts = furniture,
        Equip = placed => AddTrigger(placed, area.Grown(30).Between(CityPlan.SeaFloor, 80)).Add<CityPatch>(),
    };

    /// <summary>
    /// Gathers small things by quarters of the city, each of which is off once the hero has left it far behind.
    /// </summary>
    internal static IEnumerable<Fixture> InQuarters(IEnumerable<Fixture> things)
    {
        const float Size = 320;
        return from thing in things
               group thing by Vector3.Round(thing.Position.Flat / Size) * Size into quarter
               let inSight = Plot.Around(quarter.Key, Size, Size).Grown(Sight).Between(-Ceiling, Ceiling)
               select new Fixture("Quarter")
               {
                   Layer = Layers.Ignored,
                   Parts = [new Fixture("Contents") { Parts = [.. quarter] }],
                   Equip = placed => AddTrigger(placed, inSight).Add<WorldDetection>(),
               };
    }

    /// <summary>From the middle of the city neither the ships nor the far shore can be seen.</summary>
    internal static void AddMiddle(SceneObject city, CityPlan plan, SceneObject shipping, SceneObject outskirts)
    {
        Bounds middle = (plan.Land.Grown(-260) with { South = plan.Streets.South + Sight }).Between(-Ceiling, Ceiling);
        city.AddVolume("Middle_City", middle.Centre, middle.Size, Layers.Volumes)
            .Add(new MiddleCityDetector { End_Part_1 = shipping, End_Part_2 = outskirts });
        city.AddVolume("No_Building_Shadow", plan.Land.Centre,
            plan.Limits.Grown(Sight).Between(-Ceiling, Ceiling).Size, Layers.Volumes)
            .Add<DisableBuildingShadow>();
    }

    static SceneObject AddTrigger(SceneObject owner, Bounds box)
    {
        owner.Add(new BoxShape { Centre = box.Centre, Size = box.Size, IsTrigger = true, Touches = Layers.Volumes });
        return owner;
    }
}
