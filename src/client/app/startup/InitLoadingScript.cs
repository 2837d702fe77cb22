/*
 * Runs the startup steps one after the other: static info, app config, products, store ids,
 * settings, asset bundles and the lobby scene. The reply handlers store their data and call the
 * next step, so the order lies in those calls and a new step must be linked in by hand. Banners
 * are fetched alongside, and PrepareBundles waits for them. Failures end in ErrorReload, which
 * offers to load the scene again; the static info is kept in DataBase, so a later pass can begin
 * at the products.
 */
namespace Talvoro.Client;

/// <summary>Loads what the lobby needs, in a fixed chain, and then the lobby. Any failure offers to run the scene anew.</summary>
public sealed class InitLoadingScript : Component
{
    const string NotificationsOfferedKey = "notificationPopComp";
    /// <summary>
    /// The scene load fills the bar from here to 1, so a half loaded scene shows 0.9.
    /// </summary>
    const float LobbyLoadStart = 0.8f;

    public required ProgressBar progress;
    public required Label labelPer;

    bool isLoadNextDone;

    static DataBase Data => DataBase.Instance;

    protected override void OnStart()
    {
        ReportVersion();
        if (DeepLinkBridge.IsInit)
            DeepLinkBridge.Instance.CheckAndSendDic();
        else
            DeepLinkBridge.Instance.Prepare(onLink: null);

        if (WebsocketManager.IsInit && WebsocketManager.Instance.isConnected)
            WebsocketManager.Instance.Close();

        if (Data.bStaticInfoComplete)
            LoadProducts();
        else
            Fetch<MobileStaticInfo>(NetworkApis.mobileStaticInfo, OnStaticInfo);

        // An earlier pass's request may have been dropped without a callback, and the bundles wait for the banners.
        if (!Data.bStaticInfoComplete || !Data.isBannerInfoResponsed)
            LoadBanners();
    }

    /// <summary>
    /// Runs beside the chain: nothing waits for it and errors are ignored, so a failed version
    /// check does not hold up the lobby.
    /// </summary>
    static void ReportVersion()
    {
        var body = new VersionCheckData { uuid = Crypto.Encrypt(Settings.UUID, Constant.CryptoKey), version = Settings.Version };
        NetworkManager.Instance.Request(NetworkApis.versionCheck, Json.Write(body), Take, mode: NetworkManager.CommonErrorHandle.None);

        static void Take(string reply)
        {
            if (Json.TryParse<VersionData>(reply) is not { } known)
                return;

            Settings.updateReward = known.updateRewardChip;
            // An empty version in the reply does not count as an update.
            if (known.version != "" && known.version != Settings.Version)
                AttributionEvents.trackEvent(AttributionEvents.GAME_UPDATED);
        }
    }

    static void OfferNotifications()
    {
        Settings.IsNotiOn = true;
        Settings.IsTimeBonusNotiOn = true;
        // Joined with |, the two flags are switched by one request.
        var path = NetworkApis.GetSettingsOnOff(true, Settings.Flag.Notification | Settings.Flag.TimeBonusNotification);
        NetworkManager.Instance.Request(path, Settings.GetUUIDJson(), mode: NetworkManager.CommonErrorHandle.None);
        Prefs.SetInt(NotificationsOfferedKey, 1);
    }

    /// <summary>A reply that cannot be read counts as a failure.</summary>
    void Fetch<T>(string path, Action<T> received, string body = "", Action? failed = null) where T : class, new()
    {
        // A handler passed in replaces ErrorReload rather than adding to it, so it must call
        // ErrorReload itself if a retry is wanted, as LoadBanners does.
        failed ??= ErrorReload;
        NetworkManager.Instance.Request(path, body, Read, _ => failed(), NetworkManager.CommonErrorHandle.None);

        void Read(string reply)
        {
            if (Json.TryParse<T>(reply) is { } record)
                received(record);
            else
                failed();
        }
    }

    void OnStaticInfo(MobileStaticInfo info)
    {
        VipInfoData.Instance.vipInfoList = info.vipInfoList;
        VipInfoData.Instance.wheelInfos = info.vipWheelInfoList;
        var slots = SlotData.Instance;
        slots.slotList = info.normalSlotInfoList;
        slots.vipSlotList = info.vipSlotInfoList;
        slots.normalJackpotInfoList = info.normalJackpotInfoList;
        slots.vipJackpotInfoList = info.vipJackpotInfoList;
        // Set only after the lists are stored, because OnStart skips this whole step once it is
        // true.
        Data.bStaticInfoComplete = true;

        // The app config is optional: a failed request passes null to Configure, and the chain
        // still goes on to the products.
        NetworkManager.Instance.RequestAppSetting(Configure, _ => Configure(null));

        void Configure(string? text)
        {
            Data.AppConfig = Json.TryParse<AppConfigModel.AppConfig>(text);
            LoadProducts();
        }
    }

    void LoadBanners() => Fetch<BannerInfoList>(NetworkApis.bannerInfoList, reply => Data.bannerInfoList = reply.bannerInfoList, failed: () =>
    {
        Data.bannerInfoList = [];
        ErrorReload();
    });

    void LoadProducts() => Fetch<ProductInfoList>(NetworkApis.productList, reply =>
    {
        Data.SetProductList(reply.productInfoList);
        LoadStoreProducts();
    });

    void LoadStoreProducts() => Fetch<StoreProductIdList>(NetworkApis.productsAll, reply =>
    {
        Data.SetProductIdList(reply.storeProductIdList);
        // The value is dropped; Instance is read only for its effect, after both product lists
        // have been stored.
        _ = IAPManager.Instance;
        LoadSettings();
    });

    void LoadSettings()
    {
        if (!NotiManager.Instance.IsPushServiceInit)
            NotiManager.Instance.InitPushService();

        Fetch<SettingsResult>(NetworkApis.settingsGet, OnSettings, Settings.GetUUIDJson());
    }

    void OnSettings(SettingsResult reply)
    {
        Settings.Apply(reply.settings);
        // Must follow Apply, since OfferNotifications turns on two settings that Apply would
        // otherwise set back from the reply. The stored 1 keeps later runs from repeating it.
        if (!reply.result && Prefs.GetInt(NotificationsOfferedKey) != 1)
            OfferNotifications();

        // The reply may arrive after this component is gone; the steps are then not started.
        if (this.IsAlive())
            StartSequence(PrepareBundles());
    }

    Steps PrepareBundles()
    {
        // Looks once a frame, because the banner request runs in parallel and may finish after the
        // chain.
        while (!Data.isBannerInfoResponsed)
            yield return Wait.Frame;

        AppSetting.Instance.UpdateSetting(UserInfoBase.Instance.userId, Data.AppConfig);
        AssetBundleManagerInternal.Instance.InitAssetBundles(
            Show, () => this.IfAlive()?.StartSequence(LoadLobby()), _ => ErrorReload());
    }

    Steps LoadLobby()
    {
        // Should the bundles report done twice, only the first report starts a scene load.
        if (isLoadNextDone)
            yield break;

        isLoadNextDone = true;
        var load = SceneControll.LoadNextScene();
        while (!load.IsDone)
        {
            Show(float.Lerp(LobbyLoadStart, 1, load.Progress));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Takes a fraction from 0 to 1; the % in the format multiplies by 100, so 0.8 reads 80%.
    /// </summary>
    void Show(float fraction)
    {
        progress.Value = fraction;
        labelPer.SetNumber(fraction, "#0%");
    }

    void ErrorReload()
    {
        // A request of an earlier pass may fail late; it must not unload the bundles of the pass that replaced it.
        if (!this.IsAlive())
            return;

        // Bundles are reset before the retry is offered, so the next pass does not start on half
        // loaded ones.
        AssetBundleManagerInternal.Instance.ResetAssets();
        ConnectionLost.OfferRetry(SceneControll.LoadInit);
    }
}
