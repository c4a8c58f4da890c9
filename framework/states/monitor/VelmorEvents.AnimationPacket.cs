/*
 * Snapshots one layer's state and cross-fade for a single tick. DoUpdate reads one per enabled
 * layer and hands it to ProcessLayer, which raises the notifications with it, or with a copy whose
 * states are replaced.
 */
namespace States;

public sealed partial class VelmorEvents
{
    /// <summary>What a notification says about a layer. States are given as the hashes of their full names.</summary>
    public readonly record struct AnimationPacket(
        int layer,
        int currentState,
        int nextState,
        int transition,
        bool isLooping,
        AnimationController animationController,
        float normalizedStateTime,
        float normalizedTransitionTime,
        bool isInTransition
    )
    {
        /// <summary>
        /// Outside a cross-fade nextState is 0, so NoticeAbandonedTransition cannot mistake it for
        /// a target still being approached.
        /// </summary>
        internal static AnimationPacket Read(AnimationController controller, int layer, LayerStateInfo state)
        {
            bool fading = controller.IsInTransition(layer);
            LayerTransitionInfo transition = fading ? controller.CurrentTransition(layer) : default;
            return new AnimationPacket(
                layer,
                state.FullPathHash,
                fading ? controller.NextState(layer).FullPathHash : 0,
                transition.NameHash,
                state.Loop,
                controller,
                state.NormalizedTime,
                transition.NormalizedTime,
                fading
            );
        }
    }
}
