namespace TorvaneFramework;

/// <summary>Marks a collection that introduces itself to the values it makes.</summary>
public interface IChanged;
