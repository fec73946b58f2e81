/*
 * Sending walks an object's components and calls, on each, the first method of the message's name
 * that can take the argument. The candidates come from reflection over the component's type and
 * its bases, and are kept in the run's state by type and name, so each pair is searched only once.
 * A broadcast is a send to every active object of a tree.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Pairlume.Runtime;

public enum Receiver { Optional, Required }

/// <summary>
/// Named messages. Any instance method of a component answers to its own name, if it takes the message's argument
/// or none.
/// </summary>
public static class Messages
{
    internal const DynamicallyAccessedMemberTypes Answerers =
        DynamicallyAccessedMemberTypes.PublicMethods | DynamicallyAccessedMemberTypes.NonPublicMethods;

    sealed record Answer(MethodInfo Method, Type? Takes);

    sealed class State
    {
        public readonly Dictionary<(Type, string), Answer[]> Answers = [];
    }

    /// <summary>Delivers a message to the components of an active object, and says whether any answered.</summary>
    public static bool Send(this SceneObject target, string message, object? argument = null,
        Receiver receiver = Receiver.Optional)
    {
        var answered = false;
        // The copy lets a handler add or remove components meanwhile. An inactive object delivers
        // nothing, and so counts as unanswered, but a component that is merely disabled still
        // hears the message.
        foreach (var component in target.IsActive ? target.Components.ToArray() : [])
            answered |= Deliver(component, message, argument);

        if (!answered && receiver == Receiver.Required)
            Log.Error($"The message \"{message}\" has no receiver on {target}.");
        return answered;
    }

    /// <summary>Delivers a message to an object and to every active one below it.</summary>
    public static void Broadcast(this SceneObject target, string message, object? argument = null)
    {
        // Listed before the first send, so an object switched on by a handler is left out; one
        // switched off is skipped, as Send checks again.
        foreach (var each in target.Tree().Where(each => each.IsActive).ToList())
            each.Send(message, argument);
    }

    static bool Deliver(Component component, string message, object? argument)
    {
        foreach (var (method, takes) in AnswersOf(component.GetType(), message))
        {
            // With both Hit(int) and Hit() declared, 5 goes to the first, while null or a string
            // falls through to the second.
            if (takes is not null && !(argument is null ? !takes.IsValueType : takes.IsInstanceOfType(argument)))
                continue;

            object?[] arguments = takes is null ? [] : [argument];
            Log.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null));
            return true;
        }

        return false;
    }

    static Answer[] AnswersOf([DynamicallyAccessedMembers(Answerers)] Type type, string message)
    {
        var known = Run.State<State>().Answers;
        // Methods with a parameter sort first, as false comes before true. The sort is stable, so
        // derived types stay ahead of their bases. An empty result is kept too.
        if (!known.TryGetValue((type, message), out var answers))
            known[(type, message)] = answers = [.. Search(type, message).OrderBy(answer => answer.Takes is null)];
        return answers;
    }

    static IEnumerable<Answer> Search([DynamicallyAccessedMembers(Answerers)] Type type, string message)
    {
        const BindingFlags Declared =
            BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        // Walks the bases one by one because reflection on a derived type leaves out their private
        // methods. An override is found again on its base, but delivery stops at the first match.
        for (Type? each = type; each is not null; each = BaseOf(each))
        {
            foreach (var method in each.GetMethods(Declared))
            {
                if (method.Name == message && method.GetParameters() is { Length: <= 1 } parameters)
                    yield return new Answer(method, parameters.SingleOrDefault()?.ParameterType);
            }
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2073", Justification =
        "Each base of a component up to Component derives from Component, whose annotation keeps its methods.")]
    [return: DynamicallyAccessedMembers(Answerers)]
    static Type? BaseOf([DynamicallyAccessedMembers(Answerers)] Type type) => type.BaseType;
}
