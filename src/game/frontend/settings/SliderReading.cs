namespace Towerline.Game;

/// <summary>Shows a slider's value in its text, in per cent.</summary>
public sealed class SliderReading : Behaviour
{
    public Slider slider = null!;

    int? shown;

    protected override void LateStep()
    {
        int percent = (int)MathF.Round(slider.Value * 100);
        if (percent != shown)
            Get<UiText>().Text = $"{percent}%";
        shown = percent;
    }
}
