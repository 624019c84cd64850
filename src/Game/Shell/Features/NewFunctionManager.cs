using Drevanth.Game.Progression.Tutorial;

namespace Drevanth.Game.Shell.Features;

/// <summary>Keeps which features are earned, which may happen in a run, and opens them one by one when the player is next at home.</summary>
public sealed class NewFunctionManager : AppService<NewFunctionManager>
{
    private const float AnnounceDelay = 0.5f;

    private readonly SaveFile<FunctionNewData> file = new(Common.NewFunctionFileName);
    private readonly Dictionary<KeyFunction, Node> objectFuncDict = [];

    public FunctionNewData FunctionNewDataCurrent { get; private set; } = new();

    private Dictionary<KeyFunction, StatusFunctionNew> States => FunctionNewDataCurrent.StatusFunctionDict;

    /// <summary>Where on the screen the feature lives; the origin if nowhere.</summary>
    public static Vector2 GetNewFuncPos(KeyFunction keyFunction) => NewFunctionData.NewFuncDataDict.GetValueOrDefault(keyFunction) switch
    {
        { Tab: { } tab } => Bottom.Instance.BtnScreenDict[tab].WorldPosition,
        { Button: { } button } => FeatureInHomeManager.Instance.FeatureObjectDics[button].WorldPosition,
        _ => Vector2.Zero,
    };

    /// <summary>Keeps a node of the home scene switched off, and so without its hooks, until its feature is active.</summary>
    public T ShowWhileActive<T>(KeyFunction keyFunction, T featureObject) where T : Node
    {
        objectFuncDict[keyFunction] = featureObject;
        featureObject.Active = States.GetValueOrDefault(keyFunction) == StatusFunctionNew.Active;
        return featureObject;
    }

    /// <summary>The features that are open, whose tabs and buttons are too, whatever became of their own files.</summary>
    public IEnumerable<NewFunctionData> ActiveFeatures() =>
        NewFunctionData.NewFuncDataDict.Where(feature => States.GetValueOrDefault(feature.Key) == StatusFunctionNew.Active).Select(feature => feature.Value);

    /// <summary>Earns a feature. It opens when it has been announced.</summary>
    public void ActiveFunctionNew(KeyFunction keyFunction, bool forceSave) =>
        Advance(keyFunction, from: StatusFunctionNew.Inactive, to: StatusFunctionNew.Ready, forceSave);

    /// <summary>Earns a batch of features, with one save.</summary>
    public void ActiveFunctionNew(IReadOnlyList<KeyFunction> batch)
    {
        for (var i = 0; i < batch.Count; i++)
        {
            ActiveFunctionNew(batch[i], forceSave: i == batch.Count - 1);
        }
    }

    /// <summary>Ends an active feature for good.</summary>
    public void InactiveFuntion(KeyFunction keyFunction, bool forceSave) =>
        Advance(keyFunction, from: StatusFunctionNew.Active, to: StatusFunctionNew.Close, forceSave);

    public void SetStatusFuntion(KeyFunction keyFunction, StatusFunctionNew statusFunctionNew)
    {
        if (IsListed(keyFunction))
        {
            States[keyFunction] = statusFunctionNew;
        }
    }

    public StatusFunctionNew CheckStatusFunction(KeyFunction keyFunction)
    {
        if (!States.TryGetValue(keyFunction, out var status))
        {
            Log.Warning($"Chưa thêm key của function {keyFunction} vào dict rồi!");
        }

        return status;
    }

    public void CheckAndShowFunctionNew(Action? callback)
    {
        if (TutorialManager.Instance.IsFullFunction)
        {
            callback?.Invoke();
            return;
        }

        // On the scene, so that leaving home ends the announcing and the rest stay ready.
        Stage.Root.Run(Announce([.. States.Keys.Where(key => States[key] == StatusFunctionNew.Ready)], callback));
    }

    /// <summary>Opens a feature without a word: its object, its tab or button, and its tutorials.</summary>
    public void Activate(KeyFunction keyFunction)
    {
        SetStatusFuntion(keyFunction, StatusFunctionNew.Active);
        ShowFeatureObject(keyFunction);
        if (!NewFunctionData.NewFuncDataDict.TryGetValue(keyFunction, out var feature))
        {
            return;
        }

        if (feature.Button is { } button)
        {
            Hub.OnSetStatusFeature.Raise(button, true);
        }

        foreach (var step in feature.Tutorials)
        {
            TutorialManager.Instance.SetStatusTutorial(step, StatusTutorial.Active, feature.SavesTutorials && step == feature.Tutorials[^1]);
        }

        if (feature.Tab is { } tab)
        {
            Bottom.Instance.SetStatusButtonScreen(tab, isLock: false, isSave: true);
        }
    }

    public void SaveData() => file.SaveData(FunctionNewDataCurrent);

    protected override void OnRegistered()
    {
        LoadData();
        Stage.Loaded.Listen(this, OnSceneLoaded);
        EarnWhatTheProfileHasReached();
    }

    // Each level and chapter comes only once, so a lost file would otherwise lock its features for good.
    private void EarnWhatTheProfileHasReached()
    {
        var profile = UserInfoSystem.Instance;
        var reached = Enumerable.Range(1, profile.GetLevel()).SelectMany(Unlocks.AtLevel)
            .Concat(Enumerable.Range(1, profile.GetCurrentChapter()).SelectMany(Unlocks.AtChapter));
        ActiveFunctionNew([.. reached.Where(key => States.TryGetValue(key, out var status) && status == StatusFunctionNew.Inactive)]);
    }

    private void LoadData() => FunctionNewDataCurrent = file.LoadData(
        FunctionNewData.ForNewPlayer(), saved => saved.StatusFunctionDict.Count == Enum.GetValues<KeyFunction>().Length);

    private void OnSceneLoaded(string scene)
    {
        if (scene != GameConfig.HOME_SCENE)
        {
            objectFuncDict.Clear();
        }
        else if (TutorialManager.Instance.IsFullFunction)
        {
            foreach (var key in States.Keys.ToList())
            {
                States[key] = StatusFunctionNew.Active;
                ShowFeatureObject(key);
            }
        }
    }

    private void ShowFeatureObject(KeyFunction keyFunction) => objectFuncDict.GetValueOrDefault(keyFunction)?.Active = true;

    private IEnumerator<Wait> Announce(KeyFunction[] ready, Action? callback)
    {
        yield return Wait.Seconds(AnnounceDelay);
        foreach (var key in ready)
        {
            Activate(key);
            yield return Wait.ForCallback(done => Hub.OnShowPopupWithData.Raise(KeyPopup.UnlockNewFunction, (key, done)));
        }

        callback?.Invoke();
        SaveData();
    }

    private void Advance(KeyFunction keyFunction, StatusFunctionNew from, StatusFunctionNew to, bool forceSave)
    {
        if (IsListed(keyFunction) && States[keyFunction] == from)
        {
            States[keyFunction] = to;
        }

        if (forceSave)
        {
            SaveData();
        }
    }

    // An older file may lack a feature, and then it stays missing.
    private bool IsListed(KeyFunction keyFunction)
    {
        var isListed = States.ContainsKey(keyFunction);
        if (!isListed)
        {
            Log.Warning($"KeyFunction : {keyFunction} không tồn tại trong StatusFunctionDict");
        }

        return isListed;
    }
}
