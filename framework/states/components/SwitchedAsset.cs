namespace States;

/// <summary>
/// A data asset that is switched on once its fields are read. It keeps the engine's reading hook to itself, so
/// that the hooks of <see cref="SerializedAssetBase{T}"/> mean switching alone, whatever an override leaves out.
/// </summary>
public abstract class SwitchedAsset : SerializedAsset
{
    protected sealed override void OnLoaded() => SwitchOn();

    private protected abstract void SwitchOn();
}
