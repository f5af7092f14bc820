using Quobb.Engine;

namespace Quobb.Game;

/// <summary>A network's answer that carries a code id.</summary>
public delegate void TTListenerParams1(string codeID);

/// <summary>A network's answer that carries a code id and a message.</summary>
public delegate void TTListenerParams2(string codeID, string message);

/// <summary>
/// The results of one show request. <see cref="onClose"/> is the completion signal: a rewarded video calls it when it
/// grants its reward, an interstitial when it closes.
/// </summary>
public sealed class AdShowListener
{
    public TTListenerParams1? onAdClickedListener;
    public TTListenerParams1? onAdShowListener;
    public TTListenerParams1? onDissmissListener;
    public TTListenerParams2? onErrorListener;
    public TTListenerParams1? onCompleteListener;
    public TTListenerParams1? onCloseListener;

    public void onAdClicked(string codeID)
    {
        Note("onAdClicked", codeID);
        onAdClickedListener?.Invoke(codeID);
    }

    public void onAdShow(string codeID)
    {
        Note("onAdShow", codeID);
        onAdShowListener?.Invoke(codeID);
    }

    public void onDissmiss(string codeID)
    {
        Note("onDissmiss", codeID);
        onDissmissListener?.Invoke(codeID);
    }

    public void onError(string codeID, string message)
    {
        Note("onError", codeID + " " + message);
        onErrorListener?.Invoke(codeID, message);
    }

    public void onComplete(string codeID)
    {
        Note("onComplete", codeID);
        onCompleteListener?.Invoke(codeID);
    }

    public void onClose(string codeID)
    {
        Note("onClose", codeID);
        onCloseListener?.Invoke(codeID);
    }

    private static void Note(string handler, string detail) =>
        App.Current.Log.Info($"AdShowListener {handler}:{detail}");
}

/// <summary>The results of one preload; the advertising service only logs them.</summary>
public sealed class AdLoadListener
{
    public TTListenerParams1? onSuccessListener;
    public TTListenerParams2? onErrorListener;

    public void onSuccess(string codeID)
    {
        App.Current.Log.Info("AdLoadListener onSuccess:" + codeID);
        onSuccessListener?.Invoke(codeID);
    }

    public void onError(string codeID, string message)
    {
        App.Current.Log.Info($"AdLoadListener onError:{codeID} {message}");
        onErrorListener?.Invoke(codeID, message);
    }
}
