namespace Ozmo.Game;

/// <summary>Starts the game on an open stage. Both hosts come in here.</summary>
public static class GameApp
{
    /// <summary>Puts the lasting managers on the stage, and shows no scene yet.</summary>
    public static void Boot(PlatformServices services)
    {
        Platform.Services = services;
        Templates.RegisterSubclassesOf<Scene>(typeof(GameApp).Assembly);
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
                new SoundManager(),
                new PopupManager(),
                new ServerManager(),
                new AnalyticsManager(),
            ],
        });
    }
}
