/*
 * Runs scripts of commands through a Shell and checks the lines of JSON that come back. Two
 * theories use a staged world with one crate that carries a Gadget, whose fields record the input
 * it saw; a third test drives the shipped game. Both forms of Run end in the static one, which
 * parses one answer from each line of output and returns them with the shell's verdict. xUnit
 * makes a new instance for each case, so changes by one script don't reach the next.
 */
using System.Text.Json.Nodes;

namespace Towerline.Tests;

public class ShellTests
{
    readonly Playtest play = Playtest.Staged(world =>
    {
        SceneObject crate = world.Create("Old Crate", new Vector3(1, 2, 3));
        crate.Tag = "Loot";
        crate.Add<Gadget>();
        crate.Add<BoxShape>();
        crate.Add(new StateMachine { Graph = new StateGraph(new("Idle", Still), new("Wave", Still)) });
    });

    static Clip Still => new("Still", 1, loops: true);

    /// <summary>
    /// Semicolons become line breaks, and lastValue is the answer to the last command. In the Rope
    /// Swing case the tap gives one frame and half a second gives 30 at 60 a second, hence 31; the
    /// second waited after the release adds none.
    /// </summary>
    [Theory]
    [InlineData("find tag:Loot", """[{"id":1,"name":"Old Crate","position":[1,2,3]}]""")]
    [InlineData("find Shape", """[{"id":1,"name":"Old Crate","position":[1,2,3]}]""")]
    [InlineData("set 1 active false; find Gadget", "[]")]
    [InlineData("set 1 active false; set 'Old Crate' active true; get 1 active", "true")]
    [InlineData("set Old\\ Crate position [4, 5, 6]; get \"Old Crate\" position", "[4,5,6]")]
    [InlineData("set 1 Gadget.tuning.offset.y 0.5; get 1 Gadget.tuning", """{"offset":[0,0.5,0],"heights":[1,2]}""")]
    [InlineData("set 1 Gadget.tuning.heights.1 7; get 1 Gadget.tuning.heights", "[1,7]")]
    [InlineData("tap \"Rope Swing\"; hold 'Rope Swing'; wait 0.5; release 'Rope Swing'; wait 1; "
        + "get 1 Gadget.framesHeld", "31")]
    [InlineData("set 1 Gadget.enabled false; tap 'Rope Swing'; get 1 Gadget.framesHeld", "0")]
    [InlineData("axis Horizontal 0.5; wait 0.1; get 1 Gadget.lean", "0.5")]
    [InlineData("tap Back; tap Back; get 1 Gadget.backs", "2")]
    [InlineData("get 1 state; set 1 state Wave; wait 0.1; get 1 state", "\"Wave\"")]
    public void AnswersEachCommandWithALineOfJson(string script, string lastValue)
    {
        (bool allWell, JsonNode[] answers) = Run(script);

        Assert.True(allWell, string.Join('\n', answers.Select(answer => answer.ToJsonString())));
        Assert.Equal(script.Split(';').Length, answers.Length);
        Assert.Equal(lastValue, answers[^1]["value"]!.ToJsonString());
    }

    [Theory]
    [InlineData("dance")]
    [InlineData("wait soon")]
    [InlineData("tap Jmup")]
    [InlineData("click 'Play")]
    [InlineData("scene Nowhere")]
    [InlineData("get 1 Gadget.nothing")]
    [InlineData("set 1 position [1,2]")]
    [InlineData("shot a.png")]
    [InlineData("set 1 Gadget.broken true; wait 1")]
    public void AFailureFailsTheRunButNotTheNextCommand(string script)
    {
        (bool allWell, JsonNode[] answers) = Run(script + "; get 1 active");

        Assert.False(allWell);
        // The command added at the end takes the last place, which leaves the failing one second
        // from last.
        Assert.NotEmpty((string)answers[^2]["error"]!);
        Assert.True((bool)answers[^1]["ok"]!);
    }

    [Fact]
    public void DrivesTheShippedGameFromTheMenuIntoTheCity()
    {
        var game = new Playtest(ShippedGame.NewWorld(ShippedGame.Setup with { Ads = _ => new NoAds() }));

        (bool allWell, JsonNode[] answers) = Run(game, """
            scene MainMenu
            texts
            click Play
            wait 1.5
            scene
            place Landmark_Avenue
            get Landmark_Avenue position
            get PlayerController position
            place 10 0 20 90
            get PlayerController position
            get PlayerController yaw
            find PlayerController
            """);

        Assert.True(allWell, string.Join('\n', answers.Select(answer => answer.ToJsonString())));
        // Values are numbered by script line from 0, so 6 and 7 are the places of the landmark and
        // the player, and 9 and 10 the player's place and yaw after the second move. A line put in
        // earlier shifts those after it.
        JsonNode?[] values = [.. answers.Select(answer => answer["value"])];
        Assert.Equal("MainMenu", (string)values[0]!);
        Assert.Contains("Play", values[1]!.AsArray().Select(text => (string)text!));
        Assert.Equal("Game", (string)values[4]!);
        Assert.True(Vector3.Distance(Vector(values[6]), Vector(values[7])) < 0.1f);
        Assert.True(Vector3.Distance(new Vector3(10, 0, 20), Vector(values[9])) < 0.1f);
        Assert.Equal(90, (float)values[10]!, 0.01f);
        Assert.Equal("PlayerController", (string)Assert.Single(values[11]!.AsArray())!["name"]!);
    }

    static Vector3 Vector(JsonNode? node) => new([.. node!.AsArray().Select(number => (float)number!)]);

    (bool, JsonNode[]) Run(string script) => Run(play, script.Replace(';', '\n'));

    static (bool, JsonNode[]) Run(Playtest play, string script)
    {
        var output = new StringWriter();
        bool allWell = new Shell(new Commands(play)).Run(new StringReader(script), output);
        // Without TrimEnd the last line break would leave an empty piece, on which JsonNode.Parse
        // throws.
        return (allWell, [.. output.ToString().TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)]);
    }

    public sealed class Tuning
    {
        /// <summary>
        /// Scripts name these fields in dotted paths, and heights.1 means the second number, so 7
        /// there turns [1,2] into [1,7].
        /// </summary>
        public Vector3 offset;
        public float[] heights = [1, 2];
    }

    public sealed class Gadget : Behaviour
    {
        public Tuning tuning = new();
        public bool broken;
        /// <summary>
        /// Scripts read these by name although they are private, so a rename breaks the cases
        /// above.
        /// </summary>
        int framesHeld, backs;
        float lean;

        protected override void FrameStep()
        {
            if (broken)
                throw new InvalidOperationException("Broken.");
            framesHeld += Input.Held(Buttons.RopeSwing) ? 1 : 0;
            backs += Input.Pressed(InputNames.Back) ? 1 : 0;
            lean = Input.Axis(InputNames.Horizontal);
        }
    }
}
