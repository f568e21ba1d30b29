namespace Vardelune.Game;

/// <summary>The store's review page and the setting that remembers a review was asked for.</summary>
public sealed class Review : Component
{
    public const string STORE_CLASS = "game.store.ReviewPage";

    /// <summary>Opens the store page; with <paramref name="_flag_on"/> marks the review used and auto-saves the private state.</summary>
    public static void RequestReview(bool _non_pop_up, bool _flag_on)
    {
        Util.NativeBridge.CallStatic(STORE_CLASS, "open", Util.GetCurrentActivity(), NativeServiceObject.Current.ReviewPageAddress);
        if (!_flag_on)
            return;
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        save.Sys_SetReviewUsed(true);
        save.Auto_All(true, false);
    }

    /// <summary>True while no review has been asked for; scripts test it before offering one.</summary>
    public static bool CheckCanReviewEvent()
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() && !save.Sys_GetReviewUsed();
    }

    public static void Log(object _message) => Engine.Log.Info($"Review: {_message}");
}
