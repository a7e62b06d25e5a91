/*
 * Feeds message numbers with their two parameters to a WindowMessageReader and compares the input
 * events that come out. The reader remembers things between messages, such as half a character or
 * a held key, so the order of calls within a test matters. The last test covers WindowMessages
 * instead: it passes in pointers to the static procedures at the end of the class, which share
 * procedureSlot and handedTo, and then calls whatever procedure the slot holds.
 */
using System.Runtime.InteropServices;
using Engine.Desktop;

namespace WindowTests;

/// <summary>The messages of a window on Windows, as the engine hears them, read without a window.</summary>
public sealed unsafe class WindowMessageTests
{
    /// <summary>
    /// The procedures below ignore the window they are given, so its value only has to be the same
    /// throughout. Answer is what CallProcedure returns, which lets the test see that the result
    /// travels back to the sender of the message.
    /// </summary>
    private const nint Window = 0x5E11,
        Answer = 7;

    // What stands in for the system: the window's slot for its procedure, and to which procedures it was asked to hand
    // a message on.
    private static nint procedureSlot;
    /// <summary>
    /// Static, because the unmanaged procedures have no instance to reach, and not cleared between
    /// tests. Another test that goes through CallProcedure would add to it and upset the exact
    /// comparison below.
    /// </summary>
    private static readonly List<nint> handedTo = [];

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so keys held in one case do not
    /// carry over into the next.
    /// </summary>
    private readonly WindowMessageReader reader = new();

    /// <summary>
    /// Each row holds a name, the message, its wParam and lParam, and the events expected in order;
    /// an empty array means that the message must bring none. The wheel's turn lies in the upper
    /// half of wParam: 120 there gives a scroll of 1 when turned away, but -1 when turned to the
    /// right.
    /// </summary>
    public static TheoryData<string, uint, nuint, nint, InputEvent[]> Messages =>
        new()
        {
            { "a key by where it lies", WindowMessageReader.KeyDown, 'A', Position(0x1E), [InputEvent.KeyDown(Key.A)] },
            {
                "a key held down repeats",
                WindowMessageReader.KeyDown,
                'A',
                Position(0x1E) | 1 << 30,
                [InputEvent.KeyDown(Key.A)]
            },
            {
                "a key of the extended set",
                WindowMessageReader.KeyUp,
                0x25,
                Position(0x14B),
                [InputEvent.KeyUp(Key.Left)]
            },
            { "the alt key", WindowMessageReader.SystemKeyDown, 0x12, Position(0x38), [InputEvent.KeyDown(Key.Alt)] },
            { "a key that the engine does not tell apart", WindowMessageReader.KeyDown, 0x70, Position(0x3B), [] },
            { "a character", WindowMessageReader.Character, 'é', 0, [InputEvent.Typed('é')] },
            { "the control character of a backspace", WindowMessageReader.Character, 8, 0, [] },
            {
                "the button where it went down",
                WindowMessageReader.ButtonDown,
                1,
                Point(30, 40),
                [InputEvent.Press(new(30, 40))]
            },
            {
                "a move beyond the left edge",
                WindowMessageReader.PointerMove,
                0,
                Point(-5, 7),
                [InputEvent.Move(new(-5, 7))]
            },
            { "a notch of the wheel away", WindowMessageReader.Wheel, 120 << 16, 0, [InputEvent.Scroll(new(0, 1))] },
            {
                "a notch sideways to the right",
                WindowMessageReader.SidewaysWheel,
                120 << 16,
                0,
                [InputEvent.Scroll(new(-1, 0))]
            },
            { "a message of no input", 0x000F, 0, 0, [] },
        };

    [Theory]
    [MemberData(nameof(Messages))]
    public void Each_message_brings_its_events(
        string what,
        uint message,
        nuint wParam,
        nint lParam,
        InputEvent[] events
    )
    {
        // The row's name is the failure message, since a bare comparison would not tell which row
        // went wrong.
        Assert.True(events.SequenceEqual(Read(message, wParam, lParam)), what);
    }

    [Fact]
    public void A_character_beyond_the_first_plane_comes_whole_from_its_two_halves()
    {
        // A string holds this character as the surrogates 0xD83C and 0xDFA8, which together make
        // 0x1F3A8. Windows sends them as two messages, so the reader has to keep the first until
        // the second comes.
        var halves = "🎨";

        Assert.Empty(Read(WindowMessageReader.Character, halves[0], 0));
        Assert.Equal(
            [InputEvent.Typed(char.ConvertToUtf32(halves, 0))],
            Read(WindowMessageReader.Character, halves[1], 0)
        );
        // A second half on its own brings nothing, which shows that the first half was dropped
        // once it was used.
        Assert.Empty(Read(WindowMessageReader.Character, halves[1], 0));
    }

    [Fact]
    public void Losing_the_focus_lets_go_of_the_keys_and_the_button_that_are_held()
    {
        // A goes down and up again, so only Shift and the button are still held when the focus
        // goes.
        Read(WindowMessageReader.KeyDown, 'A', Position(0x1E));
        Read(WindowMessageReader.KeyDown, 0x10, Position(0x2A));
        Read(WindowMessageReader.KeyUp, 'A', Position(0x1E));
        Read(WindowMessageReader.ButtonDown, 1, Point(3, 4));

        // The message itself carries no position, so the release has to use the one remembered
        // from the press.
        Assert.Equal(
            [InputEvent.KeyUp(Key.Shift), InputEvent.Release(new(3, 4))],
            Read(WindowMessageReader.LostFocus, 0, 0)
        );
        // Nothing is left to let go of the second time, so the reader must have forgotten what it
        // released.
        Assert.Empty(Read(WindowMessageReader.LostFocus, 0, 0));
    }

    [Fact]
    public void Reading_messages_allocates_nothing()
    {
        var heard = 0;
        // One delegate serves all the calls, since making one inside the measured loop would
        // itself allocate.
        Action<InputEvent> count = _ => heard++;
        (uint, nuint, nint)[] messages =
        [
            (WindowMessageReader.KeyDown, 'A', Position(0x1E)),
            (WindowMessageReader.ButtonDown, 1, Point(3, 4)),
            (WindowMessageReader.PointerMove, 0, Point(5, 6)),
            (WindowMessageReader.Character, 'é', 0),
            (WindowMessageReader.Wheel, 120 << 16, 0),
            (WindowMessageReader.LostFocus, 0, 0),
            (0x000F, 0, 0),
        ];
        // A round before the measuring takes whatever is allocated only on first use. Its events
        // are counted too, which is why the total is 1001 rounds and not 1000.
        foreach (var (message, wParam, lParam) in messages)
            reader.Read(message, wParam, lParam, count);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 1000; round++)
            foreach (var (message, wParam, lParam) in messages)
                reader.Read(message, wParam, lParam, count);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Each round brings an event for each message of input, and the losing of the focus lets go of two things.
        Assert.Equal(1001 * 7, heard);
    }

    [Fact]
    public void Listening_twice_hands_each_message_on_once_and_stopping_gives_the_window_its_own_procedure_back()
    {
        // The address of an UnmanagedCallersOnly method can be called like a native function, and
        // such a method must be static.
        var own = (nint)(delegate* unmanaged<nint, uint, nuint, nint, nint>)&OwnProcedure;
        var (swap, call) = (
            (nint)(delegate* unmanaged<nint, int, nint, nint>)&SwapProcedure,
            (nint)(delegate* unmanaged<nint, nint, uint, nuint, nint, nint>)&CallProcedure
        );
        List<InputEvent> heard = [];
        // The slot has to hold the window's own procedure before listening starts, as the swap
        // returns it as the one to hand messages on to.
        procedureSlot = own;

        Assert.True(WindowMessages.TryListen(Window, heard.Add, swap, call));
        // If this second call took the listener already in the slot for the window's own
        // procedure, handedTo would not hold just own.
        Assert.True(WindowMessages.TryListen(Window, heard.Add, swap, call));
        // Calls what the slot holds now, as the system does when it delivers a message.
        var answer = ((delegate* unmanaged<nint, uint, nuint, nint, nint>)procedureSlot)(
            Window,
            WindowMessageReader.KeyDown,
            'A',
            Position(0x1E)
        );
        WindowMessages.Stop();
        // Stopping again must leave the slot as the first stop put it.
        WindowMessages.Stop();

        Assert.Equal([InputEvent.KeyDown(Key.A)], heard);
        Assert.Equal([own], handedTo);
        Assert.Equal(Answer, answer);
        Assert.Equal(own, procedureSlot);
    }

    /// <summary>
    /// Gathers the events of one message. The reader is shared by the calls of a test, so the
    /// result also depends on the messages read before.
    /// </summary>
    private IReadOnlyList<InputEvent> Read(uint message, nuint wParam, nint lParam)
    {
        List<InputEvent> events = [];
        reader.Read(message, wParam, lParam, events.Add);
        return events;
    }

    /// <summary>
    /// Gives back the procedure it replaces. The right side of the assignment is evaluated first,
    /// so previous gets the old value and not the new one.
    /// </summary>
    [UnmanagedCallersOnly]
    private static nint SwapProcedure(nint window, int slot, nint procedure)
    {
        (var previous, procedureSlot) = (procedureSlot, procedure);
        return previous;
    }

    // Records the procedure rather than calling it, so that one that would hand messages on to itself is seen to.
    [UnmanagedCallersOnly]
    private static nint CallProcedure(nint procedure, nint window, uint message, nuint wParam, nint lParam)
    {
        handedTo.Add(procedure);
        return Answer;
    }

    /// <summary>
    /// Only its address matters, as CallProcedure records that and never calls it.
    /// </summary>
    [UnmanagedCallersOnly]
    private static nint OwnProcedure(nint window, uint message, nuint wParam, nint lParam) => 0;

    // A key's message carries where the key lies in bits 16 to 24, the last of them for the extended set.
    private static nint Position(int code) => (nint)code << 16 | 1;

    /// <summary>
    /// Packs x into the lower 16 bits and y into the 16 above. The masks keep a negative x out of
    /// y's half: Point(-5, 7) gives 0x7FFFB, where an unmasked -5 would set all the upper bits.
    /// </summary>
    private static nint Point(int x, int y) => (nint)((y & 0xFFFF) << 16 | (x & 0xFFFF));
}
