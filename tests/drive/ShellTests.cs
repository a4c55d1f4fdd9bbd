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
    });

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
        Assert.NotEmpty((string)answers[^2]["error"]!);
        Assert.True((bool)answers[^1]["ok"]!);
    }

    (bool, JsonNode[]) Run(string script)
    {
        var output = new StringWriter();
        bool allWell = new Shell(new Commands(play)).Run(new StringReader(script.Replace(';', '\n')), output);
        return (allWell, [.. output.ToString().TrimEnd().Split('\n').Select(line => JsonNode.Parse(line)!)]);
    }

    public sealed class Tuning
    {
        public Vector3 offset;
        public float[] heights = [1, 2];
    }

    public sealed class Gadget : Behaviour
    {
        public Tuning tuning = new();
        public bool broken;
        int framesHeld;

        protected override void FrameStep() =>
            framesHeld +=
                broken ? throw new InvalidOperationException("Broken.") : Input.Held(Buttons.RopeSwing) ? 1 : 0;
    }
}
