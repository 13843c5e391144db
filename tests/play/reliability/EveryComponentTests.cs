/*
 * Puts each concrete Scriptling type through a short life with no fields filled in, and fails if
 * it logs an exception, outlives its parent or leaves time stopped. Components gathers the types
 * by reflection, and the theory restarts the engine for each one. LiveALife then spawns it from
 * text made by Listed, switches it off and on, copies it and destroys it.
 */
using System.Reflection;

namespace Quillfen.Play.Tests;

/// <summary>A component with nothing filled in may complain, but it may not throw, hang or stop the game.</summary>
public sealed class EveryComponentTests : EngineTest
{
    /// <summary>
    /// Abstract types and open generic ones are left out because they cannot be instantiated.
    /// </summary>
    private static readonly Type[] Components =
    [
        .. new[] { "Foundation", "Persistence", "Flow", "World", "Game", "App" }
            .Select(layer => Assembly.Load($"Quillfen.{layer}")).Prepend(typeof(Scriptling).Assembly)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type is { IsAbstract: false, ContainsGenericParameters: false })
            .Where(type => type.IsAssignableTo(typeof(Scriptling))),
    ];

    [Theory]
    [InlineData("")]
    [InlineData(""" "Canvas": {}, "EventSystem": {}, "Camera": {} """)]
    public void EachRunsWithItsDefaultsAndCanBeSwitchedCopiedAndDestroyed(string parentComponents)
    {
        // Guards against a pass that means nothing because reflection found too few types.
        Assert.True(Components.Length > 400, $"Only {Components.Length} were found.");
        // Scene text refers to a component by this name, so two types that shared one could not be
        // told apart.
        Assert.Distinct(Components.Select(NameOf));
        Effort.ForEach(Components, type =>
        {
            Restart();
            try
            {
                LiveALife(type, parentComponents);
                // Shutting down inside the try puts exceptions from that step into the log before
                // it is searched.
                Engine.Dispose();
                LogEntry? thrown = Logged.FirstOrDefault(entry => entry.Level == LogLevel.Exception);
                Assert.True(thrown is null, $"{thrown}");
            }
            finally
            {
                // Complaints are allowed here, but errors left in the log would fail the test in
                // Dispose.
                Host.Platform.TakeLogged(_ => true);
            }
        });
    }

    private static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? $"{outer.Name}.{type.Name}" : type.Name;

    /// <summary>The class, after one of each kind that it requires without saying which.</summary>
    private static string Listed(Type type) => string.Join(", ", type.GetCustomAttributes<RequiresAttribute>()
        .Where(requires => requires.Type.IsAbstract)
        .Select(requires => Listed(Components.First(requires.Type.IsAssignableFrom)))
        .Append($"\"{NameOf(type)}\": {{}}"));

    private void LiveALife(Type type, string parentComponents)
    {
        GameObject holder = Spawn($$"""
            { "components": { {{parentComponents}} }, "children": [{ "components": { {{Listed(type)}} } }] }
            """);
        // There can be several matches, for instance when the parent holds a component of the same
        // type. The last one is taken.
        Scriptling? subject = SceneSearch.All<Scriptling>(includeInactive: true).FindLast(type.IsInstanceOfType);
        Scriptling? copy = null;
        StepSeconds(0.5);

        // Some destroy themselves, or their object.
        Action<Scriptling>[] changes =
        [
            script => script.Enabled = false,
            script => script.Enabled = true,
            script => script.GameObject.SetActive(false),
            script => script.GameObject.SetActive(true),
            script => copy = script.Instantiate(),
            _ => copy.OrNull()?.GameObject.Destroy(),
            script => script.Destroy(),
        ];
        foreach (Action<Scriptling> change in changes)
        {
            // A subject that has destroyed itself skips the remaining changes, though their frames
            // still run.
            if (subject.IsPresent())
                change(subject);
            Step(4);
        }

        holder.Destroy();
        Step(2);
        // Measured after the destruction, so a component may stop time while it lives but has to
        // let it run again when it goes.
        float time = Clock.Time;
        Step();
        Assert.True(subject.IsMissing(), "It was not destroyed.");
        Assert.True(Clock.Time > time, "It left time stopped.");
    }
}
