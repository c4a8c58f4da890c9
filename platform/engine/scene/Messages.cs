/*
 * Finds a method by name in a component's class, or failing that in its base classes, and calls it
 * through a cached invoker. IsUnderstood and Deliver share the lookup in Find, so they agree on
 * what a message reaches. Find runs the reflection in Search only for a combination of type, name
 * and argument presence it has not met before.
 */
using System.Reflection;

namespace Engine;

/// <summary>Calls a component's method by name, for animation events and other authored calls.</summary>
public static class Messages
{
    const BindingFlags Own =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that the search found nothing, so failed lookups are not repeated
    /// either.
    /// </summary>
    static readonly Dictionary<(Type, string, bool), Receiver?> receivers = [];

    /// <summary>Whether any component of the object has a method that the message would reach.</summary>
    public static bool IsUnderstood(WorldObject target, string message, bool hasArgument) =>
        target.components.Exists(component => Find(component.GetType(), message, hasArgument) is not null);

    internal static bool Deliver(SceneComponent component, string message, object? argument)
    {
        if (Find(component.GetType(), message, argument is not null) is not { } receiver)
            return false;

        try
        {
            receiver.Call(component, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component);
        }
        // True means a method was found, even if the call threw and was logged.
        return true;
    }

    static Receiver? Find(Type type, string message, bool hasArgument)
    {
        if (!receivers.TryGetValue((type, message, hasArgument), out Receiver? receiver))
            receivers[(type, message, hasArgument)] = receiver = Search(type, message, hasArgument);
        return receiver;
    }

    /// <summary>
    /// The nearest class wins: given an argument, a derived Open() is chosen over a base Open(int),
    /// and the argument is then dropped.
    /// </summary>
    static Receiver? Search(Type? type, string message, bool hasArgument)
    {
        if (type is null || type == typeof(SceneComponent))
            return null;

        // Within one class, a method that takes the argument beats one without parameters.
        MethodInfo? method = type.GetMethods(Own)
            .Where(method => method.Name == message && method.GetParameters().Length <= (hasArgument ? 1 : 0))
            .MaxBy(method => method.GetParameters().Length);
        return method is null ? Search(type.BaseType, message, hasArgument) : new Receiver(method);
    }

    sealed class Receiver(MethodInfo method)
    {
        readonly MethodInvoker invoker = MethodInvoker.Create(method);
        readonly Type? parameter = method.GetParameters().FirstOrDefault()?.ParameterType;

        public void Call(SceneComponent component, object? argument)
        {
            // Text goes through Scalars.Parse for the parameter's type, except that an object
            // parameter receives it unchanged.
            if (parameter is null)
                invoker.Invoke(component);
            else if (argument is string text && parameter != typeof(object))
                invoker.Invoke(component, Scalars.Parse(text, parameter));
            else
                invoker.Invoke(component, argument);
        }
    }
}
