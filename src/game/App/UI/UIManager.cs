namespace Mellowtail.App;

/// <summary>The way to every screen and popup of the current scene, and the owner of what blocks input to them.</summary>
public sealed partial class UIManager : TMonoSingleton<UIManager>
{
    public const string RootName = "UI Root";

    private readonly Dictionary<UIType, IUI> m_uiDict = [];

    // The most recently opened comes last.
    private readonly List<IUI> m_uiList = [];
    private readonly List<Picture> m_tempUISprites = [];
    private Canvas? m_mainCanvasScaler;
    private Node? m_topMostAlphaTouchDiable;
    private Node? m_popupTouchDisable;
    private Node? m_loadingTouchDisable;

    public static Camera? Camera => Camera.Main;

    /// <summary>The address of the game's store page.</summary>
    public string StoreURL { get; set; } = "";

    /// <summary>Pictures of an area that the player has left, kept for the quest screens until the next stage.</summary>
    public IReadOnlyList<Picture> TempUISprite => m_tempUISprites;

    public float ResolutionX => m_mainCanvasScaler.IfAlive()?.ReferenceResolution.X ?? 0;

    /// <summary>Finds and registers the UI that the scene table lists for the current scene.</summary>
    public void InitUI()
    {
        var scene = SceneManager.Current.CurrentScene;
        var listed = LogicDataManager.Current.SceneDataStorage.SceneDataDict[scene].uiList;
        if (listed.Count == 0)
            return;

        var root = World.Scene.Find(RootName) ?? throw new InvalidOperationException($"{scene} has no \"{RootName}\".");
        FindFixtures(root);

        m_uiList.Clear();
        m_uiDict.Clear();
        foreach (var (type, path) in listed)
        {
            // The node's name says which of its components is the UI.
            if (
                root.Find(path) is { } node
                && node.Components.FirstOrDefault(c => c.GetType().Name == node.Name) is IUI ui
            )
                Register(type, ui);
        }
        foreach (var ui in m_uiList.ToArray())
            ui.Initialize();

        if (scene == SceneType.kGame)
            m_tempUISprites.Clear();
        CollectCurrencyBars(root);
        ShowHeldError();
    }

    public void Register(UIType type, IUI ui)
    {
        m_uiDict.Add(type, ui);
        m_uiList.Add(ui);
    }

    public void DisposeUIs()
    {
        foreach (var ui in m_uiList.ToArray())
            ui.Dispose();
        m_uiList.Clear();
        m_uiPopupList.Clear();
        m_uiDict.Clear();
    }

    public IUI? GetUI(UIType type) => m_uiDict.GetValueOrDefault(type);

    public T? GetUI<T>(UIType type)
        where T : class, IUI => GetUI(type) as T;

    /// <summary>Opens a UI and returns it; null when the scene has none of that type.</summary>
    public IUI? Open(UIType type)
    {
        if (GetUI(type) is not { } ui)
            return null;

        ui.Open();
        if (m_uiList.Remove(ui))
            m_uiList.Add(ui);
        return ui;
    }

    public T? Open<T>(UIType type)
        where T : class, IUI => Open(type) as T;

    public IUI? Close(UIType type)
    {
        var ui = GetUI(type);
        ui?.Close();
        return ui;
    }

    /// <summary>Closes every active UI and returns them.</summary>
    public List<IUI> CloseAll()
    {
        var active = m_uiList.FindAll(ui => ui.IsActive());
        active.ForEach(ui => ui.Close());
        return active;
    }

    /// <summary>Blocks the UI invisibly. Like the other blockers it is a switch, not a counter.</summary>
    public void TouchDisable() => m_topMostAlphaTouchDiable?.SetActive(true);

    public void TouchEnable() => m_topMostAlphaTouchDiable?.SetActive(false);

    public void PopupTouchDisable() => m_popupTouchDisable?.SetActive(true);

    public void PopupTouchEnable() => m_popupTouchDisable?.SetActive(false);

    /// <summary>The board asks this, and is never held back by the blockers: it watches for popups itself.</summary>
    public bool IsTouchDisabled() => false;

    /// <summary>Whether the overlay that blocks the UI while the server is awaited is on.</summary>
    public bool IsLoadingActive => m_loadingTouchDisable?.ActiveSelf == true;

    /// <summary>Shows or hides the overlay that blocks the UI while the server is awaited.</summary>
    public void OnLoadingActive(bool isActive)
    {
        m_loadingTouchDisable?.SetAsLastSibling();
        m_loadingTouchDisable?.SetActive(isActive);
    }

    public void SetReferenceResolution(float width, float height)
    {
        // The search misses the tutorial's canvas, which is inactive most of the time.
        var tutorial = (GetUI(UIType.kTutorial) as Component)?.Node.Get<Canvas>();
        foreach (var canvas in World.Scene.FindAll<Canvas>().Append(tutorial))
            canvas?.ReferenceResolution = new Vector2(width, height);
    }

    public void CheckIphoneXTransform(Node uiTransform, CanvasIphoneXScaler.iPhoneXAnchor anchor)
    {
        var inwards = anchor switch
        {
            CanvasIphoneXScaler.iPhoneXAnchor.Top => -Vector2.UnitY,
            CanvasIphoneXScaler.iPhoneXAnchor.Left => Vector2.UnitX,
            CanvasIphoneXScaler.iPhoneXAnchor.Right => -Vector2.UnitX,
            _ => Vector2.UnitY,
        };
        uiTransform.Position +=
            inwards * new Vector2(ScreenManager.Current.SafeAreaXMargin, ScreenManager.Current.SafeAreaYMargin);
    }

    /// <summary>Calls back after some seconds, even if the scene has changed by then.</summary>
    public void SleepEndEvent(float time, Action? endEvent) => StartRoutine(Utility.SleepEndEvent(time, endEvent));

    /// <summary>Calls back when the animator's state has played through, even if the scene has changed by then.</summary>
    public void ActionEndAnimation(Animator? animator, Action? endEvent) =>
        StartRoutine(Utility.ActionEndAnimation(animator, endEvent));

    public void AddTempSprites(Picture sprite) => m_tempUISprites.Add(sprite);

    protected override void Initialize()
    {
        SystemManager.Current.OnBackPressedCallback += OnBackPressed;
        SystemManager.Current.SetAppPauseCallback(OnAppPauseCallback);
    }

    protected override void OnDestroy()
    {
        if (SystemManager.Instance is { } system)
            system.OnBackPressedCallback -= OnBackPressed;
    }

    private void FindFixtures(Node root)
    {
        m_disableTouchPopupBack = root["CanvasPopup/DisableTouchPopupBack"];
        m_mainCanvasScaler = root["Canvas"].Get<Canvas>();

        var topmost = root["TopmostCanvas"];
        m_topMostAlphaTouchDiable = topmost["AlphaTouchDisable"].Inactive();
        m_popupTouchDisable = topmost["PopupTouchDisable"].Inactive();
        m_loadingTouchDisable = topmost["UILoaing"].Inactive();

        var toast =
            topmost.Find(nameof(UIToastMessage))
            ?? Resources.Require<Template>(UIToastMessage.TemplatePath).Instantiate(topmost);
        m_toastMessage = toast.Require<UIToastMessage>();
    }
}
