namespace Orvel;

/// <summary>The older form of a combat table: a component on a template, read only to be copied into its asset.</summary>
public abstract class OlderTable : SceneComponent
{
    protected static T? Read<T>(string name)
        where T : OlderTable => Assets.Load<ObjectTemplate>("DB_Orvel/Obsolete/DB_" + name)?.Get<T>();

    protected static List<T> ComponentsOf<T>(List<ObjectTemplate>? templates)
        where T : SceneComponent => templates?.ConvertAll(template => template.Root.Require<T>()) ?? [];
}
