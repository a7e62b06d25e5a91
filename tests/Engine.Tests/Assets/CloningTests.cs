/*
 * Checks what a clone copies, shares and leaves behind, for components, assets, materials,
 * textures and blueprints. Most tests fill a private fixture below, clone it and compare the two.
 * Fields marked Authored are copied deeply, references to objects inside the cloned tree are
 * turned to their copies, and references to outside objects and assets are shared. The fixtures'
 * other fields start fresh. Several tests act on the clone and then look at the source, to catch
 * anything the two still share by mistake.
 */
namespace Engine.Tests;

public sealed class CloningTests : EngineTest
{
    [Fact]
    public void A_clone_gets_authored_fields_deeply_with_inner_references_remapped_and_outer_ones_shared()
    {
        var outside = new SceneObject("outside").Transform;
        var source = new SceneObject("source").AddComponent<Gadget>();
        var inside = new SceneObject("inside").Transform;
        inside.SetParent(source.Transform);
        // One part points inside the cloned tree and one outside it, so both rules are seen in one
        // list.
        source.parts = [new Part(inside, [1, 2]), new Part(outside, [])];
        (source.Data, source.count, source.cache, source.pressed) = (Asset.Create<Data>(), 3, 9, source.Bump);
        source.Changed += () => Assert.Fail("Events start fresh.");

        var clone = source.Clone();
        // Calls Bump through the copied delegate. Its target must be the clone: the clone's count
        // goes from 3 to 4 and the source stays at 3, and the failing handler on the source's
        // event is not reached.
        clone.pressed!();

        // OnCreate already saw 3, so fields are copied before it runs. The cache of 9 is not
        // authored and comes out as 0.
        Assert.Equal((3, 4, 0), (clone.countAtCreation, clone.count, clone.cache));
        Assert.Equal(3, source.count);
        Assert.Equal([clone.Transform.Children[0], outside], clone.parts.Select(part => part.Target));
        Assert.Equal([1, 2], clone.parts[0].Numbers);
        Assert.NotSame(source.parts[0].Numbers, clone.parts[0].Numbers);
        Assert.Same(source.Data, clone.Data);
    }

    [Fact]
    public void An_asset_is_loaded_once_its_fields_are_set_whether_built_or_cloned()
    {
        Resources.Register("Folder/Data", () => new Data { value = 1 });

        // The path is found although its case differs from the registered one.
        var data = Resources.Require<Data>("folder/data");
        data.value = 2;

        Assert.Equal(["loaded 1", "enabled"], data.Hooks);
        // The clone has a list of its own with just its own two entries, and its hook saw 2, the
        // value at the time of cloning.
        Assert.Equal(["loaded 2", "enabled"], data.Clone().Hooks);
        // The same instance again: the factory is not run for a second request.
        Assert.Same(data, Resources.Load<Asset>("Folder/Data"));
    }

    [Fact]
    public void A_component_type_resolves_to_the_root_of_a_blueprint_and_a_folder_can_be_listed()
    {
        Resources.Register("Things/Probe", () => Probe.Blueprint("probe"));
        Resources.Register("Things/Data", () => new Data());
        Resources.Register("ThingsElse/Probe", () => Probe.Blueprint("else"));

        // Data is left out by its type and ThingsElse by its folder: a folder's name must match
        // whole, not as a mere prefix.
        Assert.Equal("probe", Assert.Single(Resources.LoadAll<Probe>("Things")).Name);
        Assert.Null(Resources.Load<Gadget>("Things/Probe"));
        Assert.Null(Resources.Load<Probe>("Missing"));
        // Loading and listing blueprints brings none of them to life, so the journal stays empty.
        Assert.Empty(Probe.Journal);
    }

    [Fact]
    public void A_renderers_own_material_is_shared_with_nobody_not_even_its_clone()
    {
        var shared = new Material { Colour = Colour.Red };
        var renderer = Primitives.CreateCube(shared).RequireComponent<Renderer>();
        // Asking for the own material separates the renderer from the shared one, which therefore
        // stays red.
        renderer.OwnMaterial.Colour = Colour.Green;

        var clone = renderer.Clone();
        renderer.OwnMaterial.Colour = Colour.Blue;

        // The clone took green as it was when cloned; the later blue reaches only the original.
        Assert.Equal((Colour.Red, Colour.Green), (shared.Colour, clone.SharedMaterial.Colour));
    }

    [Fact]
    public void A_texture_survives_encoding_and_a_cut_file_is_refused()
    {
        var texture = new PixelTexture(2, 2);
        texture.EditPixels()[1] = new Pixel(10, 20, 30, 200);
        var png = texture.Clone().EncodePng();

        Assert.Equal(texture.Pixels, PixelTexture.Decode(png)!.Pixels);
        // A file that lacks its last 30 bytes gives null rather than a half-filled picture.
        Assert.Null(PixelTexture.Decode(png.AsSpan(0, png.Length - 30)));
        // Pixels are stored from the bottom row up: index 1 is the right of the bottom row, which
        // comes last, at 3, when read from the top.
        Assert.Equal(new Pixel(10, 20, 30, 200), texture.ToTopDown()[3]);
    }

    [Fact]
    public void Records_keep_cycles_and_readonly_private_inherited_and_struct_fields_with_inner_references_remapped()
    {
        var source = new SceneObject("source").AddComponent<Holder>();
        var inside = new SceneObject("inside").Transform;
        inside.SetParent(source.Transform);
        // Slot is a struct, but its copies all refer to this one array, which lets the test see
        // whether sharing survives.
        var slot = new Slot(inside, [1, 2]);
        source.head = new Node(7, slot) { Next = new Node(8, slot) };
        // Closes the ring 7, 8, 7; a copier that did not remember what it had copied would never
        // finish.
        source.head.Next.Next = source.head;
        (source.slot, source.boxed, source.numbers[0]) = (slot, new Pair(inside, 3), 4);
        source.actions.AddRange([source.Bump, () => Assert.Fail("A lambda over nothing cloned is shared.")]);

        var clone = source.Clone();
        var (head, cloned) = (clone.head!, clone.Transform.Children[0]);
        // Runs Bump on the clone, as the counts below confirm. The other action would fail the
        // test if it were called, so it is only compared.
        clone.actions[0]();

        Assert.Same(head, head.Next!.Next);
        Assert.Equal((7, 8), (head.Hidden, head.Next.Hidden));
        // The struct is boxed in an object field, and the reference within it is still turned to
        // the copied child.
        Assert.Equal(new Pair(cloned, 3), clone.boxed);
        Assert.All([head.Slot.Target, head.Next.Slot.Target, clone.slot.Target], target => Assert.Same(cloned, target));
        Assert.Equal([1, 2], clone.slot.Numbers);
        Assert.NotSame(source.slot.Numbers, clone.slot.Numbers);
        // The two nodes shared one array before, and their copies share one new array between
        // them.
        Assert.Same(head.Slot.Numbers, head.Next.Slot.Numbers);
        Assert.Equal([4], clone.numbers);
        Assert.Equal((1, 0), (clone.count, source.count));
        Assert.NotSame(source.numbers, clone.numbers);
        Assert.Same(source.actions[1], clone.actions[1]);
    }

    [Fact]
    public void A_dictionary_is_copied_with_its_comparer_and_its_values_remapped()
    {
        var source = new SceneObject("source").AddComponent<Lookup>();
        var inside = new SceneObject("inside").Transform;
        inside.SetParent(source.Transform);
        source.byName = new(StringComparer.OrdinalIgnoreCase) { ["Inside"] = inside };

        var clone = source.Clone();

        Assert.NotSame(source.byName, clone.byName);
        // Without the comparer the entry would be there, but the lookup by "INSIDE" below would
        // miss it.
        Assert.Same(StringComparer.OrdinalIgnoreCase, clone.byName.Comparer);
        Assert.Same(clone.Transform.Children[0], clone.byName["INSIDE"]);
    }

    [Fact]
    public void An_after_load_hook_may_clone_while_its_own_clone_is_under_way()
    {
        var inner = SceneObject.Blueprint("inner");
        inner.AddComponent(new Spawner { value = 1 });
        var outer = SceneObject.Blueprint("outer");
        // Two spawners, so that the second one's fields are still to be handled after the first
        // has made a clone of its own in its hook.
        foreach (var value in (int[])[2, 3])
            outer.AddComponent(new Spawner { value = value, blueprint = inner });

        var spawners = outer.CloneAsBlueprint().Components.OfType<Spawner>().ToList();

        // Each spawner keeps its own value, and each inner clone has loaded 1, so the nested
        // cloning mixed up neither.
        Assert.Equal([(2, 1), (3, 1)], spawners.Select(spawner => (spawner.loaded, spawner.made!.loaded)));
        Assert.All(spawners, spawner => Assert.NotSame(inner, spawner.made!.SceneObject));
    }

    private sealed record Part(Transform Target, int[] Numbers);

    /// <summary>
    /// Clones another blueprint from within its own load hook. The inner spawner has no blueprint,
    /// which ends the chain.
    /// </summary>
    private sealed class Spawner : Component
    {
        [Authored]
        public int value;

        [Authored]
        public SceneObject? blueprint;

        /// <summary>
        /// Not authored, so a value here can come only from this object's own hook.
        /// </summary>
        public int loaded;
        public Spawner? made;

        protected override void OnAfterLoad()
        {
            // Records the value as the hook finds it, which shows that authored fields are in
            // place by then.
            loaded = value;
            made = blueprint?.CloneAsBlueprint().RequireComponent<Spawner>();
        }
    }

    private sealed class Lookup : Component
    {
        [Authored]
        public Dictionary<string, Transform> byName = [];
    }

    private readonly record struct Pair(Transform Target, int Count);

    private readonly struct Slot(Transform target, int[] numbers)
    {
        public readonly Transform Target = target;
        public readonly int[] Numbers = numbers;
    }

    private abstract class Base(int hidden)
    {
        /// <summary>
        /// Private to the base class, so reflection over the derived type's fields alone would not
        /// find it.
        /// </summary>
        private readonly int hidden = hidden;

        public int Hidden => hidden;
    }

    // No parameterless constructor: a clone is made without running one.
    private sealed class Node(int hidden, Slot slot) : Base(hidden)
    {
        /// <summary>
        /// Readonly, so it can be filled only from outside the ordinary rules of assignment, as no
        /// constructor is run for the copy.
        /// </summary>
        public readonly Slot Slot = slot;
        public Node? Next;
    }

    private sealed class Holder : Component
    {
        /// <summary>
        /// Readonly and starting with one element: the copy must hold the source's 4, neither the
        /// initial 0 nor both.
        /// </summary>
        [Authored]
        public readonly List<int> numbers = [0];

        [Authored]
        public readonly List<Action> actions = [];

        [Authored]
        public Node? head;

        [Authored]
        public Slot slot;

        [Authored]
        public object? boxed;

        /// <summary>
        /// Not authored: a clone counts from 0, whatever the source has counted.
        /// </summary>
        public int count;

        public void Bump() => count++;
    }

    private sealed class Gadget : Component
    {
        [Authored]
        public List<Part> parts = [];

        [Authored]
        public Action? pressed;

        [Authored]
        public int count;
        /// <summary>
        /// Keeps what count was when OnCreate ran, to be told apart from later bumps.
        /// </summary>
        public int countAtCreation;
        public int cache;

        /// <summary>
        /// An event is not carried over to a clone, so its subscribers hear only the source.
        /// </summary>
        public event Action? Changed;

        [Authored]
        public Data? Data { get; set; }

        public void Bump()
        {
            count++;
            Changed?.Invoke();
        }

        protected override void OnCreate() => countAtCreation = count;
    }

    private sealed class Data : Asset
    {
        [Authored]
        public int value;

        /// <summary>
        /// Has no Authored mark, so a clone begins with an empty list and records its own hooks in
        /// order.
        /// </summary>
        public List<string> Hooks { get; } = [];

        protected override void OnAfterLoad() => Hooks.Add($"loaded {value}");

        protected override void OnEnable() => Hooks.Add("enabled");
    }
}
