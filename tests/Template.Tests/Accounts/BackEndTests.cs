/*
 * Pins down what the back ends do when their account calls are not implemented. Reflection finds
 * the abstract methods of LoginManager, looks up each one on the back end and invokes it with
 * default arguments, expecting a plain NotImplementedException. Two further tests check that the
 * exception passes through ShowLoginPanel and that the engine cloud leaderboard does nothing.
 */
using System.Reflection;

namespace Template.Tests;

public sealed class BackEndTests : FrameworkTest
{
    [Theory]
    [InlineData(typeof(BeamableManager))]
    [InlineData(typeof(BrainCloudManager))]
    [InlineData(typeof(FirebaseDatabaseManager))]
    [InlineData(typeof(PlayFabManager))]
    [InlineData(typeof(SteamworksManager))]
    [InlineData(typeof(EngineCloudManager))]
    public void Every_account_call_of_a_back_end_of_this_build_throws_without_a_message_of_its_own(Type backEnd)
    {
        var manager = new SceneObject(backEnd.Name).AddComponent(backEnd);

        Assert.All(
            ContractOf(backEnd),
            member =>
            {
                // Reflection wraps whatever the method throws in a TargetInvocationException, so
                // the real exception is the inner one.
                var call = Assert.Throws<TargetInvocationException>(() => Call(member, manager));
                // Comparing with the default message makes a custom text fail, and IsType rejects
                // derived exceptions too.
                Assert.Equal(
                    new NotImplementedException().Message,
                    Assert.IsType<NotImplementedException>(call.InnerException).Message
                );
            }
        );
    }

    [Fact]
    public void Opening_the_account_panel_with_a_back_end_of_this_build_throws_to_the_caller()
    {
        TestCatalogue.Register();
        var manager = Boot<BeamableManager>();

        Assert.Throws<NotImplementedException>(() => manager.ShowLoginPanel(null));
    }

    [Fact]
    public void The_engine_cloud_leaderboard_stays_empty_and_never_changes()
    {
        var manager = new SceneObject("Cloud").AddComponent<EngineCloudManager>();
        var changes = 0;
        manager.LeaderboardHasChanged += () => changes++;

        manager.PostScore(120);
        manager.RefreshLeaderboard();

        Assert.Empty(manager.Leaderboard);
        // Two reads give two different objects, so callers must not compare the leaderboard by
        // reference.
        Assert.NotSame(manager.Leaderboard, manager.Leaderboard);
        Assert.Equal(0, changes);
    }

    /// <summary>
    /// Parameter types are part of the lookup because of overloads such as the two
    /// ConnectPhoneAccount methods, which a name alone would leave ambiguous. Abstract properties
    /// are covered through their accessors.
    /// </summary>
    private static IEnumerable<MethodInfo> ContractOf(Type backEnd) =>
        typeof(LoginManager)
            .GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsAbstract)
            .Select(method =>
                backEnd.GetMethod(
                    method.Name,
                    BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic,
                    [.. method.GetParameters().Select(parameter => parameter.ParameterType)]
                )!
            );

    /// <summary>
    /// Value types get their default, such as false for a bool, and other parameters null; that is
    /// enough for methods that must throw whatever they are given.
    /// </summary>
    private static void Call(MethodInfo member, object manager) =>
        member.Invoke(
            manager,
            [
                .. member
                    .GetParameters()
                    .Select(parameter =>
                        parameter.ParameterType.IsValueType ? Activator.CreateInstance(parameter.ParameterType) : null
                    ),
            ]
        );
}
