namespace Bathhouse.Content;

/// <summary>The two scenes before the first bath: the logo, and the start scene whose managers stay for the run.</summary>
public static class StartScenes
{
    const int UiCameraOrder = 100;

    public static void Register()
    {
        Scenes.Register(new(AppStart.LogoScene, BuildLogo, AppStart.LogoSceneIndex));
        Scenes.Register(new("Start", BuildStart, AppStart.StartSceneIndex));
    }

    static void BuildLogo()
    {
        var canvas = new UiRect("Canvas");
        canvas.Add<Canvas>();
        canvas.Group(LogoZoom.BackgroundName).Add(new Picture { Color = Theme.Paper });
        canvas.Image("logo").Named(LogoZoom.LogoName).InMiddle(0, 0, y: 60).Playing(Motions.Pop("LogoIn", from: 0.6f));
        AddName(canvas);
        canvas.Add(new LogoZoom { isDark = false, darkSp = Shapes.UiSprite("logo_dark") });
    }

    static void BuildStart()
    {
        // On a return to this scene, a second overlay would take the first one's place before it was destroyed.
        if (!AppStart.ins.IsAlive())
            BuildLastingObject();

        // What the player sees while the clock waits for the network. It goes with the scene.
        var backdrop = new UiRect("Backdrop");
        backdrop.Add(new Canvas { SortOrder = -1 });
        backdrop.Group("Paper").Add(new Picture { Color = Theme.Paper });
        backdrop.Group("Middle").InMiddle(360, 253, y: 60).Image("logo").Playing(Motions.Bob);
        AddName(backdrop);
    }

    // Not a text key: the player's language is in his record, which is not read yet.
    static void AddName(UiRect canvas) =>
        canvas.Text(size: 76, color: Theme.Indigo).OneLine().InMiddle(800, 110, y: -150).Text = "Brindle Baths";

    static void BuildLastingObject()
    {
        var app = new SceneObject("App");
        var camera = app.AddChild("UICamera", at: new(0, 0, -10))
            .Add(
                new Camera
                {
                    OrthographicSize = Canvas.CameraSize,
                    Order = UiCameraOrder,
                    SeenLayers = 0,
                }
            );
        var uiRoot = new UiRect(FormMgr.RootName, app);
        var canvas = uiRoot.Add(new Canvas { Camera = camera });

        // First, so that every form lies in front of the overlay.
        Assets.Load<Template>("Prefab/PrefabItem/HUDCanvas")?.Create(uiRoot);

        // Under the UI root, so that the canvas has its size before a manager's creation hook puts anything on it.
        uiRoot.Add<ResMgr>();
        uiRoot.Add<FileMgr>();
        uiRoot.Add<TimerMgr>();
        uiRoot.Add(
            new GameMgr
            {
                gameSetting = GameSetting.From(App.Host.Settings),
                uiCamera = camera,
                uiCanvas = canvas,
            }
        );
        uiRoot.Add<GameSoundMgr>();
        uiRoot.Add<FormMgr>();
        app.Add<AppStart>();
    }
}
