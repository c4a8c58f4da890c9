namespace Services;

/// <param name="Keyword">Keeps to the tips whose terms contain it; empty takes them all.</param>
public readonly record struct AdRequest(string Keyword);
