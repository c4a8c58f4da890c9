namespace Services;

/// <summary>One direction of an action, seen as a button.</summary>
struct ActionButton
{
    // Far enough apart that a stick trembling at one of them does not chatter.
    const float PressAt = 0.5f;
    const float ReleaseAt = 0.35f;

    bool wasHeld;
    bool spent;

    public bool Held { get; private set; }
    public readonly bool Pressed => Held && !wasHeld && !Input.PressesConsumed;
    public readonly bool Released => wasHeld && !Held && !spent && !Input.PressesConsumed;

    public void Update(float push)
    {
        wasHeld = Held;
        Held = push >= (Held ? ReleaseAt : PressAt);
        spent &= wasHeld;
    }

    /// <summary>A press that has done its one thing must not do another by its release.</summary>
    public void SpendPress() => spent |= Held && !wasHeld;
}
