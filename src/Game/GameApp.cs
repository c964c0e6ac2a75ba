namespace Ozmo.Game;

/// <summary>Starts the game once the director is open. Both hosts come in here.</summary>
public static class GameApp
{
    public const string Title = "Ozmo Ridare";

    /// <summary>Boots, reads the clock, and goes to the title.</summary>
    /// <param name="languageCode">A language chosen on the command line, if any.</param>
    public static void Start(PlatformServices services, string? languageCode)
    {
        Boot(services);
        TimeManager.Instance.Init();
        Director.Scene.Add(new PreLoadingScene(Language.All.FirstOrDefault(language => language.Code == languageCode)));
    }

    /// <summary>Creates the lasting managers, and shows no scene yet.</summary>
    public static void Boot(PlatformServices services)
    {
        Platform.Services = services;
        Templates.RegisterSubclassesOf<Scene>(typeof(GameApp).Assembly);
        Templates.RegisterSubclassesOf<CommonPopup>(typeof(GameApp).Assembly);
        Templates.RegisterSubclassesOf<SkillEffect>(typeof(GameApp).Assembly);
        MonsterTemplates.Register();
        Director.Scene.Add(new DontDestroy
        {
            Children =
            [
                new PlatformPump(),
                new ResourceManager(),
                new SceneLoadingManager(),
                new TimeManager(),
                new UserDataManager(),
                new RewardManager(),
                new GachaManager(),
                new StatsManager(),
                new StatsManager_Skill(),
                new StatsManager_CharacterSkill(),
                new SoundManager(),
                new PopupManager(),
                new ServerManager(),
                new AnalyticsManager(),
                new PushManager(),
                new AdsManager(),
                new NotiManager(),
                new DebugConsole(),
            ],
        });
    }
}
