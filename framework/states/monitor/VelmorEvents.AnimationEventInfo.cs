namespace States;

public sealed partial class VelmorEvents
{
    /// <summary>Turns what one layer looks like from tick to tick into notifications.</summary>
    sealed class AnimationEventInfo
    {
        // Neither is the hash of a state, so either makes the layer's real state count as newly entered.
        const int NeverTicked = unchecked((int)0xBDC59A18);
        const int Reentering = -1000;

        /// <summary>Events delivered during this stay and not armed again.</summary>
        readonly HashSet<Event> seen = [];

        /// <summary>Events that cannot be armed again during this stay.</summary>
        readonly HashSet<Event> done = [];

        /// <summary>States whose entry the start of a cross-fade has already announced.</summary>
        readonly HashSet<int> transitionedIn = [];

        /// <summary>The state whose events are evaluated. It follows the layer's one tick late.</summary>
        int stateName = NeverTicked;

        int nextPredictedState;
        float lastTime;
        bool inTransition;

        public void ProcessLayer(VelmorEvents monitor, in AnimationPacket packet)
        {
            List<Event> timed = monitor.eventMap[stateName];
            if (stateName == packet.currentState)
                lastTime = packet.normalizedStateTime;
            for (int i = 0, count = timed.Count; i < count; i++)
            {
                if (!FallsDue(timed[i]))
                    continue;
                timed[i].Process(monitor);
                monitor.OnEvent?.Invoke(timed[i]);
            }

            NoticeTransitionStart(monitor, packet);
            NoticeAbandonedTransition(monitor, packet);
            if (packet.currentState != stateName)
                ChangeState(monitor, packet, timed);
            monitor.FireOnAnimationTick(packet);
        }

        bool FallsDue(Event timed)
        {
            float time = timed.eventMode == EventMode.RepeatOnLoop ? Maths.Wrap(lastTime, 1) : lastTime;
            Range window = timed.time;
            if (!seen.Contains(timed))
                return time >= window.min && (!timed.between || time <= window.max) && seen.Add(timed);
            if (done.Contains(timed))
                return false;
            if (timed.between && window.Contains(time))
                return true;

            if (time <= window.min)
                seen.Remove(timed);
            if (time > window.max && !timed.Repeats)
                done.Add(timed);
            return false;
        }

        void NoticeTransitionStart(VelmorEvents monitor, in AnimationPacket packet)
        {
            bool starts = packet.isInTransition && !inTransition;
            inTransition = packet.isInTransition;
            if (!starts)
                return;

            monitor.FireOnTransitionStarted(packet);
            nextPredictedState = packet.nextState;
            transitionedIn.Add(packet.nextState);
            if (packet.nextState == packet.currentState)
                stateName = Reentering;
        }

        void NoticeAbandonedTransition(VelmorEvents monitor, in AnimationPacket packet)
        {
            // A target that was neither reached nor is still approached must be announced anew next time.
            if (!transitionedIn.Contains(packet.currentState) && !transitionedIn.Contains(packet.nextState))
                transitionedIn.Clear();

            int predicted = nextPredictedState;
            bool arrived = predicted == packet.currentState && !packet.isInTransition;
            if (predicted == 0 || predicted == packet.nextState || arrived)
                return;
            monitor.FireOnTransitionStarted(packet with { currentState = predicted });
            nextPredictedState = 0;
        }

        void ChangeState(VelmorEvents monitor, in AnimationPacket packet, List<Event> ofOldState)
        {
            int entered = packet.currentState;
            nextPredictedState = 0;
            monitor.FireOnTransitionEnded(packet with { currentState = stateName });
            if (!transitionedIn.Remove(entered))
                monitor.FireOnTransitionStarted(
                    packet with
                    {
                        currentState = stateName,
                        nextState = entered,
                    }
                );

            for (int i = 0, count = ofOldState.Count; i < count; i++)
            {
                if (ofOldState[i].IsGuaranteed && !seen.Contains(ofOldState[i]))
                    ofOldState[i].Process(monitor);
            }

            seen.Clear();
            done.Clear();
            stateName = entered;
            monitor.FireOnStateChanged(packet with { nextState = entered });
        }
    }
}
