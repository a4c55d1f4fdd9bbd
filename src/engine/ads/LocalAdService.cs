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
    int shown;

    /// <param name="cards">Pages with an <see cref="AdCard"/> on their root, shown in turn.</param>
    public LocalAdService(World world, IReadOnlyList<ObjectTemplate> cards)
    {
        (this.world, this.cards) = (world, cards);
        (interstitial, rewarded) = (new CardAd(this, pays: false), new CardAd(this, pays: true));
    }

    public Ad Interstitial => interstitial;

    public Ad Rewarded => rewarded;

    AdSettings? Settings { get; set; }

    public void Initialise(AdSettings settings)
    {
        if (Settings is null)
            world.Create("AdService").Add(new Loader(this)).Owner.Persistent = true;
        Settings = settings;
    }

    sealed class Loader(LocalAdService service) : Behaviour
    {
        protected override void FrameStep()
        {
            service.interstitial.Advance(Time.UnscaledDelta);
            service.rewarded.Advance(Time.UnscaledDelta);
        }
    }

    sealed class CardAd(LocalAdService service, bool pays) : Ad
    {
        float? loadedIn;
        bool loadFailed;

        public override void Load()
        {
            if (service.Settings is not null)
            {
                loadedIn = IsLoaded ? null : LoadSeconds;
                return;
            }
            loadFailed = true;
            ReportLoadFailed("the service has not been initialised");
        }

        public override void Show()
        {
            if (!IsLoaded || service.world.IsHeld)
            {
                ReportOpenFailed(IsLoaded ? "another ad is up" : "no ad is loaded");
                return;
            }
            SceneObject card = service.world.Spawn(service.cards[service.shown++ % service.cards.Count]);
            card.Get<AdCard>().Open(service.Settings!, pays ? ReportRewardEarned : null, ReportClosed);
            ReportOpened();
        }

        public void Advance(float seconds)
        {
            if (Latch.Take(ref loadFailed) && service.Settings!.RetriesFailedLoads)
                loadedIn = RetrySeconds;
            loadedIn -= seconds;
            if (loadedIn is null or > 0)
                return;
            loadedIn = null;
            ReportLoaded();
        }
    }
}
