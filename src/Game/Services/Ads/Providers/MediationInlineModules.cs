namespace Brambleworks.Game.Services;

/// <summary>A view of the mediation network at the foot of the screen. A repeated show or hide is ignored.</summary>
public abstract class MediationInline : MediationModule<IAdView>, IAdsModuleInline
{
    readonly string logName;

    protected MediationInline(IAdView view, string kind, State first)
        : base(view, first) => logName = MediationAdsProvider.LogPrefix + kind;

    public bool IsShowing { get; private set; }

    protected override bool MayLoad => Current is not (State.NotInitialized or State.LoadingProcess);

    public override void Show(string placement)
    {
        if (!IsInitialized || IsShowing)
            return;
        (IsShowing, Current) = (true, State.IsReady);
        Unit.Show(placement);
        Log.Info($"{logName} showed");
    }

    public void Hide()
    {
        if (!IsShowing)
            return;
        (IsShowing, Current) = (false, State.Initialized);
        Unit.Hide();
        Log.Info($"{logName} hidden");
    }

    protected override void OnLoaded()
    {
        base.OnLoaded();
        Log.Info($"{logName} load success");
    }

    protected override void OnFailedToLoad(string error)
    {
        IsShowing = false;
        base.OnFailedToLoad(error);
        Log.Error($"{logName}: {error}");
    }
}

/// <summary>May be shown before its first ad has come.</summary>
public sealed class Mediation_Banner : MediationInline, IAdsModuleBanner
{
    const float Width = 728;

    public Mediation_Banner(IMediationSdk sdk, string unitID)
        : base(sdk.CreateView(AdFormat.Banner, unitID), "Banner", State.LoadingProcess) =>
        Unit.SetLook(Colour.White with { A = 0 }, Width);
}

/// <summary>Answers nothing until its view's first load is over.</summary>
public sealed class Mediation_MREC(IMediationSdk sdk, string unitID)
    : MediationInline(sdk.CreateView(AdFormat.Rectangle, unitID), "MREC", State.NotInitialized), IAdsModuleMREC;
