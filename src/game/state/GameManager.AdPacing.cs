namespace Towerline.Game;

// Ads follow the first three of a new player's first six missions, and from then on the first two of every five.
public sealed partial class GameManager
{
    public enum AdStates
    {
        IntroAds,
        DefaultAds,
    }

    const int IntroCycle = 6, AdsInIntroCycle = 3, DefaultCycle = 5, AdsInDefaultCycle = 2;
    const float MissionAdDelay = 0.7f;

    /// <summary>Request: a mission has ended.</summary>
    public bool playMissionAd;

    /// <summary>Beside <see cref="playMissionAd"/>: this end always gets an ad, and is not counted.</summary>
    public bool bossMissionCompleted, exitedSideMission;

    public int missionCount;
    public int introAdsPlayed;
    public AdStates adStates;

    float missionAdTime = MissionAdDelay;
    bool addMissionCount, introAdsWasPlayed, decideAds;
    bool allowAd = true;

    /// <summary>For the return to the main menu. Not saved.</summary>
    public void RestartAdCycle() => (missionCount, adStates) = (0, AdStates.DefaultAds);

    void PaceAds()
    {
        if (Once(ref decideAds))
            adStates = introAdsPlayed != 0 ? AdStates.DefaultAds : AdStates.IntroAds;
        if (adStates == AdStates.IntroAds)
            FollowIntroCycle();
        if (adStates == AdStates.DefaultAds)
            FollowDefaultCycle();
        if (playMissionAd)
            HandleMissionEnd();
        if (playMissionAd)
            return;
        if (Take(ref addMissionCount))
            missionCount++;
        missionAdTime = MissionAdDelay;
    }

    void FollowIntroCycle()
    {
        allowAd = missionCount < AdsInIntroCycle;
        if (!allowAd && Once(ref introAdsWasPlayed))
            SavedKeys.SetInt(SavedKeyNames.IntroAdsPlayed, introAdsPlayed = 1);
        if (missionCount >= IntroCycle)
            RestartAdCycle();
    }

    void FollowDefaultCycle()
    {
        allowAd = missionCount < AdsInDefaultCycle;
        if (missionCount >= DefaultCycle)
            missionCount = 0;
    }

    void HandleMissionEnd()
    {
        if (bossMissionCompleted || exitedSideMission || allowAd)
        {
            if (Time.RunDown(ref missionAdTime))
                return;
            Get<AdsManagement>().PlayAd();
        }
        if (bossMissionCompleted)
            bossMissionCompleted = false;
        else if (exitedSideMission)
            exitedSideMission = false;
        else
            addMissionCount = true;
        playMissionAd = false;
    }
}
