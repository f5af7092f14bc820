/*
 * Covers the static event calls and the hub component in the scene that they work through. One
 * test follows the order and number of calls to listeners while a hub exists. The other goes
 * through life without a hub, the loss of a hub and the arrival of a new one, which starts with no
 * listeners.
 */
namespace Quobb.Game.Tests;

public sealed class EventHubTests
{
    [Fact]
    public void Listeners_hear_their_type_in_the_order_added_once_per_adding()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        new SceneObject("hub").AddComponent<EventManager>();
        var heard = new List<string>();
        void First(object? argument) => heard.Add("first " + argument);
        void Second(object? argument) => heard.Add("second " + argument);

        // Nothing listens for this type yet, so the trigger must pass silently and leave no entry
        // in the list.
        EventManager.TriggerEvent(EVENT_TYPE.OnGameStart, "nobody");
        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, First);
        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, Second);
        EventManager.StartListening(EVENT_TYPE.OnCoinChanged, First);
        EventManager.StartListening(EVENT_TYPE.OnScoreChanged, Second);
        EventManager.TriggerEvent(EVENT_TYPE.OnCoinChanged, 5);

        // First was added twice and is heard twice, in its own places around Second. Second's
        // listening to the score event adds nothing here.
        Assert.Equal(["first 5", "second 5", "first 5"], heard);

        heard.Clear();
        // One stop removes both addings of First. The trigger without an argument then passes
        // null, which leaves only "second " in the list.
        EventManager.StopListening(EVENT_TYPE.OnCoinChanged, First);
        EventManager.TriggerEvent(EVENT_TYPE.OnCoinChanged);
        Assert.Equal(["second "], heard);
    }

    [Fact]
    public void Without_a_hub_triggers_and_stops_do_nothing_and_a_new_hub_is_found_after_the_old_one_goes()
    {
        using var folder = new GameFolder();
        using var game = folder.Start();
        var heard = 0;
        void Listener(object? _) => heard++;

        EventManager.TriggerEvent(EVENT_TYPE.OnFirstOpen);
        EventManager.StopListening(EVENT_TYPE.OnFirstOpen, Listener);
        // Starting to listen is the one call that throws without a hub, since the listener would
        // otherwise be lost unnoticed.
        Assert.Throws<InvalidOperationException>(() => EventManager.StartListening(EVENT_TYPE.OnFirstOpen, Listener));
        Assert.Contains(game.Log.Recent(), e => e.Message == EventManager.NoHubMessage);

        var oldHub = new SceneObject("old hub");
        oldHub.AddComponent<EventManager>();
        EventManager.StartListening(EVENT_TYPE.OnFirstOpen, Listener);
        SceneObject.Destroy(oldHub);
        game.Step();
        EventManager.StopListening(EVENT_TYPE.OnFirstOpen, Listener);

        var newHub = new SceneObject("new hub").AddComponent<EventManager>();
        EventManager.TriggerEvent(EVENT_TYPE.OnFirstOpen);
        Assert.Same(newHub, EventManager.instance);
        // The listener was registered with the old hub only, so the new hub's trigger doesn't
        // reach it.
        Assert.Equal(0, heard);
    }
}
