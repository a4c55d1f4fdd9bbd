/*
 * Imitates loading with a countdown for each ad. Initialise adds a Loader to the world, whose
 * frame steps advance both countdowns until the ads report themselves loaded. Show then spawns a
 * card and hands it the callbacks through which the ad reports its reward and its closing. A load
 * asked for before Initialise fails at once.
 */
namespace Towerline.Engine;

/// <summary>
/// An ad service that uses no network: its ads are cards that come with the game. The world is held while one is up.
/// </summary>
public sealed class LocalAdService : IAdService
{
    const float LoadSeconds = 0.1f, RetrySeconds = 2;

    readonly World world;
    readonly IReadOnlyList<ObjectTemplate> cards;
    readonly CardAd interstitial, rewarded;
    AdSettings settings = new();
    AdKinds retried;
    bool initialised;
    int shown;

    /// <param name="cards">Pages with an <see cref="AdCard"/> on their root, shown in turn.</param>
    public LocalAdService(World world, IReadOnlyList<ObjectTemplate> cards)
    {
        (this.world, this.cards) = (world, cards);
        (interstitial, rewarded) = (new CardAd(this, AdKinds.Interstitial), new CardAd(this, AdKinds.Rewarded));
    }

    public Ad Interstitial => interstitial;

    public Ad Rewarded => rewarded;

    public void Configure(AdSettings settings) => this.settings = settings;

    public void RetryFailedLoads(AdKinds kinds) => retried = kinds;

    public void Initialise()
    {
        if (Latch.Once(ref initialised))
            world.Create("AdService").Add(new Loader(this)).Owner.Persistent = true;
    }

    sealed class Loader(LocalAdService service) : Behaviour
    {
        protected override void FrameStep()
        {
            service.interstitial.Advance(Time.UnscaledDelta);
            service.rewarded.Advance(Time.UnscaledDelta);
        }
    }

    sealed class CardAd(LocalAdService service, AdKinds kind) : Ad
    {
        float? loadedIn;
        bool loadFailed;

        public override void Load()
        {
            if (service.initialised)
            {
                // An ad already loaded stays as it is and reports nothing more.
                loadedIn = IsLoaded ? null : LoadSeconds;
                return;
            }
            // Kept until the Loader first calls Advance, which starts the retry if this kind was
            // named.
            loadFailed = true;
            ReportLoadFailed("the service has not been initialised");
        }

        public override void Show()
        {
            // A refusal also uses up a loaded ad, so it must be loaded again before the next try.
            if (!IsLoaded || service.world.IsHeld)
            {
                ReportOpenFailed(IsLoaded ? "another ad is up" : "no ad is loaded");
                return;
            }
            // Both kinds share the counter, so three cards come as 0, 1, 2, 0 whichever ad is
            // shown. The list must not be empty.
            SceneObject card = service.world.Spawn(service.cards[service.shown++ % service.cards.Count]);
            Action? onRewardEarned = kind == AdKinds.Rewarded ? ReportRewardEarned : null;
            card.Get<AdCard>().Open(service.settings, onRewardEarned, ReportClosed);
            ReportOpened();
        }

        public void Advance(float seconds)
        {
            if (Latch.Take(ref loadFailed) && service.retried.HasFlag(kind))
                loadedIn = RetrySeconds;
            // Without a countdown this stays null. At 0.04 seconds a frame, 0.1 goes to 0.06, 0.02
            // and -0.02, so the third frame loads the ad.
            loadedIn -= seconds;
            if (loadedIn is null or > 0)
                return;
            // Cleared before the report, so that a listener may start a new countdown.
            loadedIn = null;
            ReportLoaded();
        }
    }
}
