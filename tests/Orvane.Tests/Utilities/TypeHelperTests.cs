/*
 * Checks the reflection helpers that list, create, call and describe types. The nested shapes
 * serve as the family to be discovered, and Square is also the object that is built, renamed and
 * printed.
 */
namespace Orvane.Tests;

public sealed class TypeHelperTests : EngineTest
{
    [Fact]
    public void A_registry_numbers_the_concrete_implementations()
    {
        // Generic<T> is left out because it still has an open type parameter. Ids are tested by a
        // round trip, so their actual values are not fixed here.
        var registry = TypeHelper.AcquireConcreteClassHandler(typeof(Shape<>));

        Assert.Equal([typeof(Circle), typeof(Square)], registry.allTypesSortedByName);
        Assert.Equal(typeof(Square), registry.GetType(registry.GetId(typeof(Square))));
        Assert.Empty(TypeHelper.AcquireConcreteClassHandler<Shape<int>>().allTypes);
    }

    [Fact]
    public void Types_are_constructed_and_called_by_name()
    {
        var square = TypeHelper.InvokeConstructor<Square>(typeof(Square).FullName!);

        TypeHelper.InvokeMethod(square, nameof(Square.Rename), ["box"]);

        Assert.Equal("box", square.Label);
    }

    [Fact]
    public void Debug_text_lists_members_only_on_request()
    {
        Assert.Equal("[Square]", TypeHelper.GetDebugString(new Square()));
        // The getter of Broken throws, and its value is shown as ??? so that one failing member
        // does not spoil the description of the others.
        Assert.Equal(
            "[Square: Label='a', Sides=[1, 2], Broken=???]",
            TypeHelper.GetStringForSerialisableData(new Square())
        );
    }

    private abstract class Shape<T>;

    private sealed class Square : Shape<int>
    {
        public string Label { get; private set; } = "a";
        public int[] Sides => [1, 2];
        public int Broken => throw new InvalidOperationException();

        public void Rename(string label) => Label = label;
    }

    private sealed class Circle : Shape<float>;

    private sealed class Generic<T> : Shape<T>;
}
