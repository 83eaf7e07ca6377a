/*
 * Starts a session and inspects what the game has put together by then. One test goes by
 * reflection through the public instance fields of the components in the scene, inactive ones
 * included, and lists those that are null although their type does not allow it. The other builds
 * each registered template.
 */
using System.Reflection;

namespace ParcelLane.Tests.Content;

public sealed class SceneWiringTests
{
    [Fact]
    public void EveryReferenceThatTheSceneMustSetIsSet()
    {
        using var game = new Session(new SessionOptions { Level = 2, Debug = true });
        var nullability = new NullabilityInfoContext();
        var unset =
            from component in Scenes.FindAll<Component>(includeInactive: true)
            from field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
            where field.GetValue(component) is null && nullability.Create(field).ReadState == NullabilityState.NotNull
            select $"{component.GetType().Name}.{field.Name}";

        // Comparing joined names with an empty string makes a failure spell out the unset fields.
        Assert.Equal("", string.Join(", ", unset.Distinct()));
    }

    [Fact]
    public void EveryTemplateBuilds()
    {
        using var game = new Session(SessionOptions.Plain);

        Assert.All(Resources.Paths, path => Resources.Load(path)?.Build());
    }
}
