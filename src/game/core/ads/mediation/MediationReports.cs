using System.Globalization;
using Quobb.Engine;
using Quobb.Services;

namespace Quobb.Game;

/// <summary>What the mediation listeners write down of the service's events: a log line, and the analytics events.</summary>
internal static class MediationReports
{
    public static void Note(string name) => App.Current.Log.Info("Mediation " + name);

    /// <summary>An event about the ad shown for a request, with the request's ad tag.</summary>
    public static void ReportAtPosition(string eventName, string position) =>
        DataTrackingManager.Instance?.trackEvent(eventName, new() { ["position"] = position });

    /// <summary>A show that failed, with the service's error code in decimal and its description.</summary>
    public static void ReportShowFailure(string eventName, MediationError error) =>
        DataTrackingManager.Instance?.trackEvent(
            eventName,
            new()
            {
                ["errorCode"] = error.Code.ToString(CultureInfo.InvariantCulture),
                ["description"] = error.Description,
            }
        );
}
