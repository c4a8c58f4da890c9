namespace States;

public sealed partial class VelmorEvents
{
    /// <summary>An authored moment or stretch of an animation state.</summary>
    public sealed class Event
    {
        /// <summary>For editors only.</summary>
        public bool expanded = true;

        public EventMode eventMode;
        public string? state;
        public string? layer;

        /// <summary>The hash of the state's full name. Left at 0, it is worked out from the layer and state.</summary>
        public int nameHash;

        /// <summary>In the state's normalized time.</summary>
        public Range time = new();

        public SendMode sendMessage;

        /// <summary>The receiver, if it is not the monitor.</summary>
        public SceneComponent? target;

        /// <summary>The method that the message calls, and what <see cref="VelmorState.On"/> listens for.</summary>
        public string name = "";

        public bool between => eventMode == EventMode.Between;

        internal int StateHash => nameHash != 0 ? nameHash : AnimationController.Hash($"{layer}.{state}");
        internal bool Repeats => eventMode is EventMode.RepeatOnLoop or EventMode.GuaranteedRepeat;
        internal bool IsGuaranteed => eventMode is EventMode.GuaranteedOneShot or EventMode.GuaranteedRepeat;

        /// <summary>Sends the message. Nobody has to answer it.</summary>
        public void Process(SceneComponent toRunOn)
        {
            SpatialNode receiver = (target.IfExists() ?? toRunOn).Node;
            switch (sendMessage)
            {
                case SendMode.SendMessage:
                    receiver.Owner.Send(name);
                    break;
                case SendMode.SendUpwards:
                    for (SpatialNode? node = receiver; node is not null; node = node.Parent)
                        node.Owner.Send(name);
                    break;
                case SendMode.Broadcast:
                    Broadcast(receiver);
                    break;
            }
        }

        void Broadcast(SpatialNode node)
        {
            node.Owner.Send(name);
            for (int i = 0; i < node.Children.Length; i++)
                Broadcast(node.Children[i]);
        }
    }
}
