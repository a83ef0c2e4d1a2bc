/*
 * Checks which ad network PluginManager asks, loads and shows for a given configuration. Most
 * tests start a ServicesGame, pass a BaseData and the codes of the filling networks to Online,
 * then request or show ads on the returned facade. Results are read from LoadedAd and
 * LoadedRewardedAd and from the running lists AdNetworkAdapter.Asked and Shown. Stepping the
 * driver delivers answers that arrive frames later, and TestAdPanel.Answer ends an ad that is on
 * show. In the lists, 1 is ENGINEADS, 2 ADMOB, 3 VUNGLE, 4 IRONSOURCE, 5 FACEBOOK and 6 APPLOVIN,
 * while 0 names no network.
 */
using Scopebound.Engine;
using Scopebound.Game.Frontend;
using Scopebound.Game.Services;
using Scopebound.Game.State;

namespace Scopebound.Game.Tests.Services;

/// <summary>The walks over the ad lists, the fall-back step and its bound, and the shows.</summary>
public class AdSelectionTests
{
    /// <summary>
    /// Puts a started game online with the given configuration and lets just the networks in fills
    /// deliver an ad. The frame stepped first comes before any use of the Instance properties. All
    /// six networks are switched off before the listed ones are switched on, so "5" leaves FACEBOOK
    /// alone filling, and an empty string, whose empty entries are removed, leaves none.
    /// </summary>
    private static PluginManager Online(ServicesGame g, BaseData config, string fills)
    {
        g.Driver.Step();
        ServerDataHandler.Instance!.BaseData = config;
        var facade = PluginManager.Instance!;
        facade.isInternetAvailable = true;
        for (int code = 1; code <= 6; code++) SandboxAdNetwork.Of((ADS)code).Fill = false;
        var codes = fills.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse).ToList();
        foreach (var code in codes) SandboxAdNetwork.Of((ADS)code).Fill = true;
        // ENGINEADS answers from its own SDK, the one the screens call.
        var sdk = new SandboxEngineAds();
        sdk.Initialize("test");
        // Both video kinds follow code 1, so with fills "1,2" ENGINEADS has an interstitial and a
        // rewarded video ready, and with "2" it has neither.
        sdk.SetReady(EngineAds.SkippableVideo, codes.Contains(1));
        sdk.SetReady(EngineAds.RewardedVideo, codes.Contains(1));
        EngineAds.Sdk = sdk;
        return facade;
    }

    /// <summary>
    /// Empty entries are not removed here, so an empty string would throw in int.Parse; pass at
    /// least one code. A number such as 0 is still cast and ends up in the list.
    /// </summary>
    private static List<ADS> Codes(string list) => list.Split(',').Select(c => (ADS)int.Parse(c)).ToList();

    /// <summary>
    /// Gives the codes in the order the networks were asked, for one kind of ad. The list is not
    /// cleared between requests, so a later assertion in the same test also sees the earlier ones.
    /// </summary>
    private static string Asked(AdKind kind) =>
        string.Join(",", AdNetworkAdapter.Asked.Where(a => a.Kind == kind).Select(a => (int)a.Network));

    // type, rotation group K, list, networks that fill, requests (each but the first after showing the
    // ad before it), rotation position before the first request -> networks asked, final state.
    [Theory]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 2, "3,1,2,5", "", 1, -1, "3,1,2,5", ADS.NONE)]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 2, "3,1,2,5", "", 1, 0, "1,3,2,5", ADS.NONE)]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 2, "3,1,2,5", "5", 1, -1, "3,1,2,5", ADS.FACEBOOK)]
    [InlineData(ADSHOWINGTYPE.BACKUP_ROTATIONAL, 2, "3,1,2,5", "3,1,2,5", 3, -1, "3,1,3", ADS.VUNGLE)]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "3,1,2", "2", 1, -1, "3,1,2", ADS.ADMOB)]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "3,1,2", "3,1,2", 3, -1, "3,3,3", ADS.VUNGLE)]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "1,2,3,4,5,6", "", 1, -1, "1,2,3,4,5,6", ADS.NONE)]
    [InlineData(ADSHOWINGTYPE.ROTATIONAL, 0, "3,1,2", "3,1,2", 4, -1, "3,1,2,3", ADS.VUNGLE)]
    [InlineData(ADSHOWINGTYPE.ROTATIONAL, 0, "4,6", "", 2, -1, "4,6,4,6", ADS.NONE)]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "0,0,0", "1", 1, -1, "", ADS.NONE)]
    [InlineData(ADSHOWINGTYPE.NORMAL, 0, "1,0,2", "", 1, -1, "1,1", ADS.NONE)]
    public void InterstitialRequestsWalkTheListAndEndAfterOnePass(ADSHOWINGTYPE type, int k, string list, string fills,
        int requests, int rotationBefore, string asked, ADS state)
    {
        using var g = ServicesGame.Start();
        var facade = Online(g, new BaseData { InterstitialAdsShowingType = type, BackupRotationalInterstitialAdsCount = k, InterstitialAds = Codes(list) }, fills);
        // The position moves on before it is used: in the rows without fill, -1 starts at the
        // first entry and gives 3,1,2,5, while 0 starts at the second and gives 1,3,2,5. With a
        // group of 2 the rotation stays within 3 and 1, hence 3,1,3 for three filled requests; 2
        // and 5 serve as fall-back.
        PluginManager.RotationInterstitialAdsPreference = rotationBefore;
        for (int i = 0; i < requests; i++)
        {
            // Showing clears the loaded state and the answer closes the panel, so each later
            // request starts a new walk. Where nothing fills there is nothing to show, and the
            // list 4,6 is simply walked once per request: 4,6,4,6.
            if (i > 0)
            {
                facade.ShowInterstialAd();
                TestAdPanel.Answer(true);
            }
            facade.RequestInterstitial();
        }
        Assert.Equal(asked, Asked(AdKind.Interstitial));
        Assert.Equal(state, facade.LoadedAd);
    }

    [Fact]
    public void AdmobWithinItsDelayAndGatedNetworksWhenAdFreePassOrHoldTheRequest()
    {
        using var g = ServicesGame.Start();
        // The delay of 1000 cannot have passed in a game that has just started, so ADMOB is
        // skipped without being asked although it would fill, and the walk goes on to ENGINEADS.
        var config = new BaseData { InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("2,1"), AdsDelay = { AdToAdDelay = 1000f } };
        var facade = Online(g, config, "1,2");
        facade.RequestInterstitial();
        Assert.Equal("1", Asked(AdKind.Interstitial));
        Assert.Equal(ADS.ENGINEADS, facade.LoadedAd);

        facade.ShowInterstialAd();
        Assert.Equal([(ADS.ENGINEADS, AdKind.Interstitial)], AdNetworkAdapter.Shown);
        // The configuration object is the one the game holds, so the new list counts from the next
        // request. With the ad-free purchase set, VUNGLE is not asked and the walk does not pass
        // on to 1 either: the asked list still reads "1" from before and the state stays LOADING.
        config.InterstitialAds = Codes("3,1");
        GameDataHandler.Instance!.GameData!.NoadsPurchased = true;
        facade.RequestInterstitial();
        Assert.Equal("1", Asked(AdKind.Interstitial));
        Assert.Equal(ADS.LOADING, facade.LoadedAd);
    }

    [Fact]
    public void AdmobRestartsItsDelayOnlyWhenItLoadsAnew()
    {
        using var g = ServicesGame.Start();
        var facade = Online(g, new BaseData { InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("2"), AdsDelay = { AdToAdDelay = 10f } }, "2");
        // 20 is beyond the delay of 10, so ADMOB may be asked. Its fresh load sets lastShown back
        // to 0. In the second half the value is 20 again, but the ad is already there, nothing is
        // loaded and the 20 stays.
        facade.lastShown = 20f;
        facade.RequestInterstitial();
        Assert.Equal((ADS.ADMOB, 0f), (facade.LoadedAd, facade.lastShown));

        // Its ad is still loaded when the state is cleared without a show.
        facade.LoadedAd = ADS.NONE;
        facade.lastShown = 20f;
        facade.RequestInterstitial();
        Assert.Equal((ADS.ADMOB, 20f), (facade.LoadedAd, facade.lastShown));
    }

    [Fact]
    public void VungleAndFacebookNoteTheirInterstitialFromLoadToClose()
    {
        using var g = ServicesGame.Start();
        var config = new BaseData { InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("3") };
        var facade = Online(g, config, "3,5");
        var vungle = VungleAdHandler_Quilmar.Instance!;
        facade.RequestInterstitial();
        Assert.True(vungle.InterstialIsLoaded);
        // The VUNGLE flag must drop as soon as the ad is shown, before the panel is answered.
        facade.ShowInterstialAd();
        Assert.False(vungle.InterstialIsLoaded);
        Assert.Equal([(ADS.VUNGLE, AdKind.Interstitial)], AdNetworkAdapter.Shown);
        TestAdPanel.Answer(true);

        config.InterstitialAds = Codes("5");
        var facebook = FacebookAdsHandler.Instance!;
        facade.RequestInterstitial();
        // FACEBOOK keeps three flags: the two load flags rise with the load while didClose stays
        // false. isLoaded falls at the show, and didClose rises after the panel is answered and a
        // frame has run.
        Assert.True(facebook.isLoaded && facebook.isInterstitialLoaded && !facebook.didClose);
        facade.ShowInterstialAd();
        Assert.False(facebook.isLoaded);
        TestAdPanel.Answer(true);
        g.Driver.Step();
        Assert.True(facebook.didClose);

        // A load that fails must not raise the flag again. As 3 is the whole list, the walk ends
        // there with NONE.
        SandboxAdNetwork.Of(ADS.VUNGLE).Fill = false;
        config.InterstitialAds = Codes("3");
        facade.RequestInterstitial();
        Assert.False(vungle.InterstialIsLoaded);
        Assert.Equal(ADS.NONE, facade.LoadedAd);
    }

    [Fact]
    public void AppLovinAnswersByEventsReadAgainstThePreloadUnderWay()
    {
        using var g = ServicesGame.Start();
        var config = new BaseData
        {
            InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("6,1"),
            RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = Codes("6"),
        };
        // Just ENGINEADS fills, so APPLOVIN answers LOADFAILED. No frame is stepped between
        // request and assertions, which shows that the event was handled within the call and the
        // walk went on to 1.
        var facade = Online(g, config, "1");
        var applovin = AppLovinAdsHandler.Instance!;
        facade.RequestInterstitial();
        Assert.Equal("6,1", Asked(AdKind.Interstitial));
        Assert.Equal(ADS.ENGINEADS, facade.LoadedAd);
        Assert.False(applovin.IsPreloadingInterstitial);
        Assert.True(g.Driver.LogContains("APPLOVIN: event LOADFAILED"));

        // A load event with no preload under way, and a reward with no video up, change nothing.
        Assert.True(PluginManagerMessages.Send("PluginManager", AppLovinAdsHandler.EventMethod, "LOADEDREWARDED"));
        Assert.Equal(ADS.NONE, facade.LoadedRewardedAd);
        int badges = Economy.Badges;
        PluginManagerMessages.Send("PluginManager", AppLovinAdsHandler.EventMethod, "REWARDAPPROVED");
        // Five frames give a wrongly accepted reward the time to reach the badge count before it
        // is compared.
        g.Driver.Step(5);
        Assert.Equal(badges, Economy.Badges);

        var network = SandboxAdNetwork.Of(ADS.APPLOVIN);
        // The load now takes two frames and answers from a worker thread, so the request returns
        // with the preload flag still set. The Finished result ends the video by itself, without
        // an answer on the panel.
        network.Fill = true;
        network.LoadFrames = 2;
        network.WorkerThread = true;
        network.ShowResult = SandboxShowResult.Finished;
        facade.RequestRewardedVideoAd();
        Assert.True(applovin.IsPreloadingRewardedVideo);
        Assert.True(g.Driver.StepUntil(() => facade.LoadedRewardedAd == ADS.APPLOVIN, 60));
        Assert.False(applovin.IsPreloadingRewardedVideo);
        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        Assert.True(g.Driver.StepUntil(() => Economy.Badges == badges + 4, 60));
        // The reward for Coins is 4 badges. Ten more frames would expose a second credit for the
        // same video.
        g.Driver.Step(10);
        Assert.Equal(badges + 4, Economy.Badges);
    }

    [Fact]
    public void IronSourceWithoutAVideoAvailablePassesARewardedRequestOnAtOnce()
    {
        using var g = ServicesGame.Start();
        var facade = Online(g, new BaseData { RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = Codes("4,5") }, "4,5");
        // Five frames of loading mean no video is available at the moment of the request.
        // IRONSOURCE is asked and passed over in the same call instead of holding the state at
        // LOADING.
        SandboxAdNetwork.Of(ADS.IRONSOURCE).LoadFrames = 5;
        facade.RequestRewardedVideoAd();
        Assert.Equal("4,5", Asked(AdKind.Rewarded));
        Assert.Equal(ADS.FACEBOOK, facade.LoadedRewardedAd);

        // Meanwhile its SDK has loaded one, which the next request finds.
        g.Driver.Step(6);
        // The FACEBOOK video was never shown, so its state is cleared by hand. The new request
        // then starts at 4 again and finds the video loaded during the six frames.
        facade.LoadedRewardedAd = ADS.NONE;
        facade.RequestRewardedVideoAd();
        Assert.Equal(ADS.IRONSOURCE, facade.LoadedRewardedAd);
    }

    [Fact]
    public void RewardedVideosShowOnlyWhenLoadedAndAnEntryThatIsNoNetworkLeavesLoading()
    {
        using var g = ServicesGame.Start();
        // The 0 at the head of the list names no network: nobody answers for it, the walk does not
        // reach 1, and the state stays LOADING. A show in that state gives the toast and leaves
        // the state as it was.
        var config = new BaseData { RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = Codes("0,1") };
        var facade = Online(g, config, "1");
        facade.RequestRewardedVideoAd();
        Assert.Equal(ADS.LOADING, facade.LoadedRewardedAd);
        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        Assert.Equal("No Ads please try later...", Overlay.CurrentToast);
        Assert.Equal(ADS.LOADING, facade.LoadedRewardedAd);
        Assert.Empty(AdNetworkAdapter.Shown);

        // Neither the request nor the show left LOADING, so the test clears it before trying a
        // list that can be walked.
        facade.LoadedRewardedAd = ADS.NONE;
        config.RewardVideoAds = Codes("6,1");
        facade.RequestRewardedVideoAd();
        Assert.Equal(ADS.ENGINEADS, facade.LoadedRewardedAd);
        facade.ShowRewardedVideoAd(RewardType_Quilmar.Unlock);
        Assert.Equal([(ADS.ENGINEADS, AdKind.Rewarded)], AdNetworkAdapter.Shown);
        Assert.Equal(RewardType_Quilmar.Unlock, facade.RewardPlacement);
        Assert.Equal(ADS.NONE, facade.LoadedRewardedAd);

        facade.isInternetAvailable = false;
        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        // The earlier toast may still be up, so frames run until the text changes, at most 1200.
        // The result of the wait is not needed because the assertion after it fails on a wrong
        // text.
        g.Driver.StepUntil(() => Overlay.CurrentToast != "No Ads please try later...", 1200);
        Assert.Equal("Network Not Available", Overlay.CurrentToast);
    }

    [Theory]
    [InlineData(true, "1,0,1,0,1")]
    [InlineData(false, "1,1,1,1,1")]
    public void WithAlternateAdsEveryOtherLevelFailureShowsAnInterstitial(bool alternate, string shownPerFailure)
    {
        using var g = ServicesGame.Start();
        var config = new BaseData { InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("1"), isalterAds = alternate, AdsDelay = { LevelFailedDelay = 0.5f } };
        var facade = Online(g, config, "1");
        var shown = new List<int>();
        for (int i = 0; i < 5; i++)
        {
            // A request comes before every failure, so a round that shows nothing does so because
            // of the alternation and not for want of an ad.
            facade.RequestInterstitial();
            int before = AdNetworkAdapter.Shown.Count;
            facade.ShowLevelFailedInterstitialAd();
            // The configured delay is 0.5 seconds: after 0.3 nothing may have shown yet, and after
            // 0.3 + 0.4 = 0.7 the ad must be up if this round has one.
            g.Driver.StepSeconds(0.3f);
            Assert.Equal(before, AdNetworkAdapter.Shown.Count);
            g.Driver.StepSeconds(0.4f);
            shown.Add(AdNetworkAdapter.Shown.Count - before);
            TestAdPanel.Answer(true);
        }
        Assert.Equal(shownPerFailure, string.Join(",", shown));
        // Every failure is counted, including the rounds where no ad was shown.
        Assert.Equal(5, PluginManager.LevelFailCount);
    }

    [Fact]
    public void ADefaultRunHasNoFillAndWithoutConfigurationTheRoutinesShowNothing()
    {
        using var g = ServicesGame.Start();
        g.Driver.Step();
        var facade = PluginManager.Instance!;
        facade.isInternetAvailable = true;
        // Both routines are called before any BaseData is set, so they have no configuration to
        // work with. The second stepped further down gives a delayed show time to appear.
        facade.ShowLevelCompletedInterstitialAd();
        facade.ShowLevelFailedInterstitialAd();
        // A delay of -1 cannot hold ADMOB back, so all six networks are asked once. None fills, as
        // Online was not used and the sandbox keeps its defaults.
        ServerDataHandler.Instance!.BaseData = new BaseData { InterstitialAds = Codes("1,2,3,4,5,6"), AdsDelay = { AdToAdDelay = -1f } };
        facade.RequestInterstitial();
        g.Driver.StepSeconds(1f);
        Assert.Equal(6, AdNetworkAdapter.Asked.Count);
        Assert.Equal(ADS.NONE, facade.LoadedAd);
        Assert.Empty(AdNetworkAdapter.Shown);
    }

    [Fact]
    public void ALoadThatAnswersFramesLaterContinuesTheWalkThen()
    {
        using var g = ServicesGame.Start();
        var facade = Online(g, new BaseData { InterstitialAdsShowingType = ADSHOWINGTYPE.NORMAL, InterstitialAds = Codes("3,4") }, "4");
        // VUNGLE fails, but only after five frames. After 4 frames it is still the sole network
        // asked; after 4 + 2 = 6 its answer is in and IRONSOURCE has been asked and filled.
        SandboxAdNetwork.Of(ADS.VUNGLE).LoadFrames = 5;
        facade.RequestInterstitial();
        Assert.Equal(ADS.LOADING, facade.LoadedAd);
        g.Driver.Step(4);
        Assert.Equal("3", Asked(AdKind.Interstitial));
        g.Driver.Step(2);
        Assert.Equal("3,4", Asked(AdKind.Interstitial));
        Assert.Equal(ADS.IRONSOURCE, facade.LoadedAd);
    }

    [Fact]
    public void AnswersFromAWorkerThreadReachTheStatesAndTheCreditThroughTheDispatcher()
    {
        using var g = ServicesGame.Start();
        var facade = Online(g, new BaseData { RewardedAdsShowingType = ADSHOWINGTYPE.NORMAL, RewardVideoAds = Codes("5") }, "5");
        var network = SandboxAdNetwork.Of(ADS.FACEBOOK);
        network.LoadFrames = 2;
        network.WorkerThread = true;
        network.ShowResult = SandboxShowResult.Finished; // the test drives the video's end
        facade.RequestRewardedVideoAd();
        // The answer comes from another thread, so its frame is not fixed; up to 60 frames are
        // allowed for the state to change.
        Assert.True(g.Driver.StepUntil(() => facade.LoadedRewardedAd == ADS.FACEBOOK, 60));
        int badges = Economy.Badges;
        facade.ShowRewardedVideoAd(RewardType_Quilmar.Coins);
        Assert.True(g.Driver.StepUntil(() => Economy.Badges == badges + 4, 60));
        g.Driver.Step(10);
        Assert.Equal(badges + 4, Economy.Badges);
    }

    [Fact]
    public void TheSettingsScriptANetworkButCannotMakeAVideoPayUnwatched()
    {
        // Network 3 is given a full script and network 6 just a show result. "Finished" would pay
        // a reward without a viewer, so it is refused with a log line and ShowResult stays null,
        // while the fill, delay and thread settings of the same script still apply. "Skipped" pays
        // nothing and is accepted.
        var settings = new ServicesSettings
        {
            SandboxAds = [new SandboxAdScript { Network = 3, Fill = false, LoadFrames = 3, Show = "Finished", WorkerThread = true }, new SandboxAdScript { Network = 6, Show = "Skipped" }],
        };
        using var g = ServicesGame.Start(settings);
        g.Driver.Step();
        var vungle = SandboxAdNetwork.Of(ADS.VUNGLE);
        Assert.Equal((false, 3, true, null), (vungle.Fill, vungle.LoadFrames, vungle.WorkerThread, vungle.ShowResult));
        Assert.Contains(Log.Lines, l => l.Contains("sandboxAds show \"Finished\" for VUNGLE ignored"));
        Assert.Equal(SandboxShowResult.Skipped, SandboxAdNetwork.Of(ADS.APPLOVIN).ShowResult);
    }
}
