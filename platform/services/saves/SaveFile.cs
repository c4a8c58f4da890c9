namespace Services;

/// <summary>One file of the <see cref="SaveStore"/>. It is read once, when first needed.</summary>
public sealed class SaveFile
{
    readonly SaveLocation? location;
    readonly Predicate<SaveValues>? isSound;
    SaveValues? values;
    bool exists;
    bool damaged;

    /// <summary>Whether the current copy on disk is fit to become the fallback.</summary>
    bool currentIsSound;

    bool committing;
    bool unwritten;

    internal SaveFile(string name, SaveLocation? location, Predicate<SaveValues>? isSound) =>
        (Name, this.location, this.isSound) = (name, location, isSound);

    public string Name { get; }

    /// <summary>Also true for a damaged file.</summary>
    public bool Exists => Opened().exists;

    /// <summary>There is a file, but neither it nor its fallback can be used. It reads as empty.</summary>
    public bool IsDamaged => Opened().damaged;

    SaveValues Values => values ??= Read();

    /// <summary>A fresh copy of the key's value; the fallback when it is missing or of another type.</summary>
    public T Load<T>(string key, T fallback) => Values.Get(key, fallback);

    /// <summary>Writes one key, as a commit of its own unless one is under way.</summary>
    public bool Save<T>(string key, T value) =>
        Commit(() =>
        {
            Values.Set(key, value);
            unwritten = true;
        });

    /// <summary>
    /// Puts everything that <paramref name="writes"/> saves on disk in one step, or none of it, and says which.
    /// Commits inside it join it. What the disk refused is remembered and goes out with the next commit.
    /// </summary>
    public bool Commit(Action writes)
    {
        if (committing)
        {
            writes();
            return true;
        }
        if (IsDamaged && isSound is not null)
        {
            SaveStore.ReportFailure(this, "the file is damaged");
            return false;
        }

        Gather(writes);
        return !unwritten || Write();
    }

    /// <summary>Removes the file with its fallback.</summary>
    public bool Delete()
    {
        bool deleted = OnDisk(place => place.Delete());
        (values, unwritten) = (null, false);
        return deleted;
    }

    void Gather(Action writes)
    {
        SaveValues before = Values.Copy();
        committing = true;
        try
        {
            writes();
        }
        catch
        {
            values = before;
            throw;
        }
        finally
        {
            committing = false;
        }
    }

    bool Write()
    {
        if (!OnDisk(place => place.Replace(Values.ToJson(), keepAsFallback: currentIsSound)))
            return false;

        (exists, damaged, currentIsSound, unwritten) = (true, false, true, false);
        return true;
    }

    bool OnDisk(Action<SaveLocation> change)
    {
        try
        {
            if (location is not null)
                change(location);
            return true;
        }
        catch (Exception failure) when (SaveLocation.IsDiskFailure(failure))
        {
            SaveStore.ReportFailure(this, failure.Message);
            return false;
        }
    }

    SaveFile Opened()
    {
        values ??= Read();
        return this;
    }

    SaveValues Read()
    {
        SaveValues? found = IfSound(location?.ReadCurrent());
        currentIsSound = found is not null;
        found ??= IfSound(location?.ReadFallback());
        exists = location is { Exists: true };
        damaged = exists && found is null;
        return found ?? new SaveValues();
    }

    SaveValues? IfSound(byte[]? json) =>
        json is not null && SaveValues.Parse(json) is { } parsed && isSound?.Invoke(parsed) != false
            ? parsed
            : null;
}
