/*
 * Sorts the StateGroup components below it into tables when created, and from the first frame on
 * switches them through two entrances. SetState picks groups by name and records that name, while
 * FollowAnimation picks them by the hash of the animation state and leaves the recorded name
 * alone. Both hand their list to Switch, which touches only the groups represented in it.
 */
namespace States;

/// <summary>Switches the <see cref="StateGroup"/>s below it, by name or by following the object's animation.</summary>
public sealed class StateController : SceneComponent, IReset
{
    const string ChangeMessage = "StateChanged";
    const char AllBut = '!';

    /// <summary>The state to begin in, and later the last one selected by name.</summary>
    public string? state;

    readonly Index<string, Index<string, List<StateGroup>>> groups = [];
    readonly Index<string, List<StateGroup>> lookup = [];
    readonly Index<string, List<StateGroup>> groupLookup = [];
    readonly Index<int, List<StateGroup>> velmorGroups = [];
    readonly Index<int, List<StateGroup>> inverseVelmor = [];

    string? initialState;
    VelmorEvents? events;

    /// <param name="name"><c>Group.State</c>, or <c>State</c> for that state in every group.</param>
    public void SetState(string name)
    {
        state = name;
        // "Door.Open.Wide" is read as Open in group Door, since parts after the second are
        // ignored.
        Switch(name.Split('.') is [var group, var member, ..] ? groups[group][member] : lookup[name]);
    }

    public void Reset()
    {
        if (!string.IsNullOrEmpty(initialState))
            SetState(initialState);
    }

    public void ResetPlayer() { }

    protected override void OnCreated()
    {
        List<StateGroup> found = GetAllBelow<StateGroup>();
        found.ForEach(File);
        if (string.IsNullOrEmpty(state))
            state = found.FirstOrDefault()?.Owner.Name;
        // Kept apart because SetState overwrites state, and Reset needs the starting one.
        initialState = state;
    }

    protected override void OnFirstFrame()
    {
        events = Get<VelmorEvents>();
        events?.OnStateChanged += FollowAnimation;
        if (!string.IsNullOrEmpty(state))
            SetState(state);
    }

    protected override void OnRemoved() => events?.OnStateChanged -= FollowAnimation;

    void File(StateGroup member)
    {
        lookup[member.stateName].Add(member);
        groupLookup[member.group].Add(member);
        groups[member.group][member.stateName].Add(member);

        foreach (string entry in member.velmorState.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            if (entry.StartsWith(AllBut))
                inverseVelmor[AnimationController.Hash(entry[1..].Trim())].Add(member);
            else
                velmorGroups[AnimationController.Hash(entry.Trim())].Add(member);
        }
    }

    void FollowAnimation(VelmorEvents.AnimationPacket packet)
    {
        IEnumerable<StateGroup> inverse = Tessane.SelectMany(inverseVelmor.Values, list => list);
        // A member filed under "!Run" is selected in each animation state but Run, including
        // states that no group names.
        List<StateGroup> notExcluded = Tessane.Except(inverse, inverseVelmor[packet.currentState]);
        Switch(Tessane.ToTemporaryList(Tessane.Concat(velmorGroups[packet.currentState], notExcluded)));
    }

    void Switch(List<StateGroup> selected)
    {
        // Sent even when nothing is selected, and before any member changes.
        Owner.Send(ChangeMessage);
        foreach (string name in Tessane.Distinct(Tessane.Select(selected, member => member.group)))
        {
            // Rivals go off before the selected go on, so an object listed by both ends up on.
            foreach (StateGroup rival in Tessane.Except(groupLookup[name], selected))
                rival.Deactivate();
        }
        foreach (StateGroup member in selected)
            member.Activate();
    }
}
