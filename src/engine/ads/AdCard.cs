namespace Towerline.Engine;

/// <summary>
/// An ad on the screen. It can be closed at any time; a reward is earned when its countdown runs out.
/// </summary>
public sealed class AdCard : Behaviour
{
    public const float RewardSeconds = 5;

    float secondsLeft = RewardSeconds;
    int shownSeconds;
    string privacyPolicyAddress = "";
    Action? rewardEarned, closed;

    /// <summary>
    /// Shown while a rewarded ad counts down, and then in its place the one that tells of the reward.
    /// </summary>
    public SceneObject Countdown { get; set; } = null!;

    public SceneObject Reward { get; set; } = null!;

    public UiText SecondsLabel { get; set; } = null!;

    public UiImage Progress { get; set; } = null!;

    /// <summary>Shown if the service was set up with a privacy dialog.</summary>
    public SceneObject PrivacyNotice { get; set; } = null!;

    public void OpenPrivacyPolicy() => World.Device.OpenLink(privacyPolicyAddress);

    public void Close()
    {
        if (!Owner.Active)
            return;
        Owner.Active = false;
        Owner.Remove();
        closed?.Invoke();
    }

    internal void Open(AdSettings settings, Action? onRewardEarned, Action onClosed)
    {
        (privacyPolicyAddress, rewardEarned, closed) = (settings.PrivacyPolicyAddress, onRewardEarned, onClosed);
        PrivacyNotice.Active = settings.ShowsPrivacyDialog;
        (Countdown.Active, Reward.Active) = (rewardEarned is not null, false);
        ShowTimeLeft();
        World.HoldFor(Owner);
    }

    protected override void FrameStep()
    {
        if (Input.Pressed(InputNames.Back))
            Close();
        else if (Countdown.Active)
            CountDown();
    }

    void CountDown()
    {
        secondsLeft -= Time.UnscaledDelta;
        ShowTimeLeft();
        if (secondsLeft > 0)
            return;
        (Countdown.Active, Reward.Active) = (false, true);
        rewardEarned?.Invoke();
    }

    void ShowTimeLeft()
    {
        Progress.Fill = 1 - secondsLeft / RewardSeconds;
        int seconds = (int)MathF.Ceiling(secondsLeft);
        if (seconds != shownSeconds)
            SecondsLabel.Text = $"{seconds}";
        shownSeconds = seconds;
    }
}
