using System.Numerics;
using Quobb.Engine;

namespace Quobb.Game;

public sealed partial class StateManager
{
    /// <summary>
    /// One movement state: a name, the time it last became current, and its seven event streams, which the machine
    /// wires to its handlers and feeds with the hero's input.
    /// </summary>
    public sealed class State(string name)
    {
        /// <summary>Engine time at which the state last became current; 0 before that.</summary>
        public float startTime;

        public readonly Subject<Unit> StartSubject = new();
        public readonly Subject<Unit> EndSubject = new();
        public readonly Subject<Unit> UpdateSubject = new();
        public readonly Subject<Unit> FixedUpdateSubject = new();
        public readonly Subject<Vector2> MoveSubject = new();
        public readonly Subject<Unit> JumpSubject = new();
        public readonly Subject<bool> GroundSubject = new();
        public readonly HashSet<State> nextStates = [];

        public string Name => name;

        public IEventStream<Unit> OnStart => StartSubject;

        public IEventStream<Unit> OnEnd => EndSubject;

        public IEventStream<Unit> OnUpdate => UpdateSubject;

        public IEventStream<Unit> OnFixedUpdate => FixedUpdateSubject;

        public IEventStream<Vector2> OnMove => MoveSubject;

        public IEventStream<Unit> OnJump => JumpSubject;

        public IEventStream<bool> OnGround => GroundSubject;

        /// <summary>Seconds of engine time since the state last became current.</summary>
        public float Duration => App.Current.Time.Time - startTime;

        public void Update() => UpdateSubject.Publish(Unit.Default);

        public void FixedUdate() => FixedUpdateSubject.Publish(Unit.Default);

        public void Move(Vector2 direction) => MoveSubject.Publish(direction);

        public void Jump() => JumpSubject.Publish(Unit.Default);

        public void Ground(bool onGround) => GroundSubject.Publish(onGround);

        /// <summary>
        /// Makes the state current: the old one ends, the new one starts, and only then is its start time taken, so
        /// start handlers still see the previous time. Shifting to the current state needs forceEnter.
        /// </summary>
        public static void ShiftTo(State next, bool forceEnter)
        {
            var now = current;
            if (next == now && !forceEnter)
                return;
            now?.EndSubject.Publish(Unit.Default);
            current = next;
            next.StartSubject.Publish(Unit.Default);
            next.startTime = App.Current.Time.Time;
        }

        public bool CanShiftTo(State next) => nextStates.Contains(next);

        /// <summary>Records next as a way on from current; true when it was recorded before.</summary>
        public static bool operator >(State current, State next) => !current.nextStates.Add(next);

        public static bool operator <(State next, State prev) => prev > next;

        public override string ToString() => name;
    }
}
