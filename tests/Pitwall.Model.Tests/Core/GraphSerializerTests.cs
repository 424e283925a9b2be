/*
 * Checks that a graph of objects survives being written as JSON and read back, and that documents
 * which no writer would produce are refused. The nested classes are the graphs: Node holds one
 * field for each kind of value, Leaf derives from it, Strict serves the reader with tighter rules,
 * and Leaky has state that cannot be saved. Valid graphs go through RoundTrip, while handwritten
 * ones go through Read, which adds the envelope and the checksum. In such documents a reference is
 * a position in $objects, with the root at 0. The last tests ask the type table which state a save
 * would lose, first for Leaky and then for the game itself.
 */
using System.Text;

namespace Pitwall.Model.Tests.Core;

public class GraphSerializerTests
{
    private static readonly GraphSerializer sSerializer = new(typeof(Node));

    /// <summary>
    /// Only "later" may be absent, and only an odd "name" is forgiven in a document without an
    /// $oddities list. The length limit is for text values: the type names in these documents
    /// exceed 16 characters and still pass.
    /// </summary>
    private static readonly GraphSerializer sStrict = new(typeof(Strict))
    {
        rules = new ReadingRules
        {
            mayBeMissing = new HashSet<string> { "Strict.later" },
            earliestOddities = new HashSet<string> { "Strict.name" },
            longestString = 16,
        },
    };

    [Fact]
    public void EveryKindOfValueComesBackExactly()
    {
        // Several values are picked to expose a lossy route: long.MaxValue - 1 does not fit a
        // double, a maybe of 0 must not turn into null, and filled would come back as [1, 2, 9] if
        // the reader added to the initial list instead of replacing its content.
        var node = new Leaf
        {
            money = long.MaxValue - 1,
            floats = [float.NaN, float.NegativeInfinity, 0.1f, float.Epsilon, -0f],
            grid = new[,]
            {
                { 1, 2, 3 },
                { 4, 5, 6 },
            },
            queue = new([1, 2, 3]),
            stack = new([1, 2, 3]),
            days = new() { [DayOfWeek.Friday] = "é\"\n", [DayOfWeek.Monday] = null },
            stamp = (new DateTime(2018, 3, 11).AddTicks(7), Guid.Parse("0f8fad5b-d9cb-469f-a165-70867728950e"), new Vector3(1, 2, 3)),
            boxed = [1, 1L, 1f, "1", Mood.Grim, null],
            maybe = 0,
            filled = [9],
            unsaved = 1,
        };
        node.SetSecrets(inBase: 4, inLeaf: 5);

        var copy = Assert.IsType<Leaf>(RoundTrip(node));

        Assert.Equal(node.money, copy.money);
        // Bits are compared because -0f equals 0f as a number, so a lost sign would otherwise go
        // unnoticed.
        Assert.Equal(node.floats.Select(BitConverter.SingleToInt32Bits), copy.floats.Select(BitConverter.SingleToInt32Bits));
        Assert.Equal(node.grid, copy.grid);
        // A stack enumerates from the top, so pushing its items back in that order would turn it
        // over and put 1 on top instead of 3.
        Assert.Equal((1, 3), (copy.queue.Peek(), copy.stack.Peek()));
        // As lists, the entries must also keep their order, Friday before Monday, which comparing
        // dictionaries would not check.
        Assert.Equal(node.days.ToList(), copy.days.ToList());
        Assert.Equal(node.stamp, copy.stamp);
        Assert.Equal(node.boxed, copy.boxed);
        Assert.Equal(0, copy.maybe);
        Assert.Equal([9], copy.filled);
        // The field is marked as not serialized, so the copy has the initial 7 and not the 1 set
        // above.
        Assert.Equal(7, copy.unsaved);
        Assert.Equal((4, 5), copy.GetSecrets());
    }

    [Fact]
    public void SharedReferencesAndCyclesAreKept()
    {
        var root = new Node { next = new Node() };
        root.next.next = root;
        root.next.floats = root.floats = [1f];
        root.next.filled = root.filled;
        // Node has no equality of its own, so the key is found by identity. The lookup below works
        // only if the key comes back as the same object as copy.next.
        root.scores[root.next] = 3;
        // The list contains itself, the shortest possible cycle.
        root.boxed.Add(root.boxed);

        var copy = RoundTrip(root);

        Assert.Same(copy, copy.next!.next);
        Assert.Same(copy.floats, copy.next.floats);
        Assert.Same(copy.filled, copy.next.filled);
        Assert.Same(copy.boxed, copy.boxed[0]);
        Assert.Equal(3, copy.scores[copy.next]);
    }

    [Fact]
    public void NoChainIsTooDeep()
    {
        // The seed is one link and each of the 200,000 steps puts another in front, hence 200,001.
        // Code that called itself once per link would risk running out of stack.
        var chain = Enumerable.Range(0, 200_000).Aggregate(new Link(), (next, _) => new Link { next = next });

        var length = 0;
        for (var link = RoundTrip(new Node { link = chain }).link; link is not null; link = link.next)
            length++;

        Assert.Equal(200_001, length);
    }

    [Fact]
    public void MissingAndUnknownFieldsAreTolerated()
    {
        // The Link is reached by no known field, but the dropped "gone" contains a 1, its
        // position, and that accounts for it. Without such a field a leftover object is refused,
        // as the last case of the next test shows.
        var node = Read("""{"$type":"GraphSerializerTests.Node","gone":{"a":[1]},"money":5},{"$type":"GraphSerializerTests.Link"}""");

        Assert.Equal(5, node.money);
        // A field that the document lacks keeps its initial value.
        Assert.Equal([1, 2], node.filled);
    }

    /// <summary>
    /// In order: two types that do not belong to the graph, a root that is not a Node, a reference
    /// to an object of the wrong type, one to a position that does not exist, null for a plain
    /// number, an array whose length has no content to match, and an object that nothing refers to.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Diagnostics.Process"}""")]
    [InlineData("""{"$type":"GraphSerializerTests"}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Link"}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Node","next":1},{"$type":"GraphSerializerTests.Link"}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Node","next":7}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Node","money":null}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Node","floats":1},{"$type":"Single[]","$lengths":[2000000000],"$content":[]}""")]
    [InlineData("""{"$type":"GraphSerializerTests.Node","link":null},{"$type":"GraphSerializerTests.Link"}""")]
    public void AHostileDocumentIsRefused(string inObjects) => Assert.Throws<InvalidDataException>(() => Read(inObjects));

    /// <summary>
    /// Each fragment is set inside the Node's braces, so one that closes them can add a second
    /// object, as the array case does. The second argument is the place that the message must name
    /// and the list may excuse: the type holding the value, then the field.
    /// </summary>
    [Theory]
    [InlineData("\"name\":null", "Node.name")]
    [InlineData("\"mood\":4", "Node.mood")]
    [InlineData("\"maybe\":2147483647", "Node.maybe")]
    [InlineData("\"stamp\":{\"Item3\":{\"X\":\"NaN\"}}", "Vector3.X")]
    [InlineData("\"stamp\":{\"Item1\":\"9999-12-31T00:00:00\"}", "ValueTuple`3.Item1")]
    [InlineData("\"floats\":1},{\"$type\":\"Single[]\",\"$lengths\":[1],\"$content\":[1e38]", "Single[]")]
    [InlineData("\"money\":-9223372036854775808", "Node.money")]
    public void AValueThatItsTypeRulesOutIsRefusedUnlessTheWriterListedIt(string inFields, string inPlace)
    {
        var objects = $$"""{"$type":"GraphSerializerTests.Node","next":null,{{inFields}}}""";

        Assert.Contains(inPlace, Assert.Throws<InvalidDataException>(() => Read(objects)).Message);
        // The same document is accepted once the place is listed. Writing it out again and reading
        // that back shows that the serializer lists the oddity by itself.
        RoundTrip(Read(objects, $"\"{inPlace}\""));
    }

    // The strict reader expects every field but "later", and holds documents without a list to what the earliest writer did.
    [Theory]
    [InlineData(""" "name":"","money":1,"text":"","next":1,"later":0 """, "")]
    [InlineData(""" "name":"","money":1,"text":"","next":1 """, "")]
    [InlineData(""" "money":1,"text":"","next":1,"later":0 """, "lacks its name")]
    [InlineData(""" "name":"","money":1,"money":2,"text":"","next":1 """, "money twice")]
    [InlineData(""" "name":"","money":1,"$type":"GraphSerializerTests.Strict","text":"","next":1 """, "no object may have")]
    [InlineData(""" "name":"","money":1,"text":"","next":null,"gone":1 """, "")]
    [InlineData(""" "name":"","money":1,"text":"","next":null,"gone":"one" """, "belongs to nothing")]
    [InlineData(""" "name":"","money":1,"text":"!!!!!!!!!!!!!!!!!!!!","next":1 """, "text longer")]
    [InlineData(""" "name":"","money":1,"text":"","next":1,"later":0 """, "lacks the list", false)]
    [InlineData(""" "name":"","money":1,"text":"","next":1 """, "", false)]
    [InlineData(""" "name":null,"money":1,"text":"","next":1 """, "", false)]
    [InlineData(""" "name":"","money":-9223372036854775808,"text":"","next":1 """, "Strict.money", false)]
    public void AStrictReaderRefusesWhatNoWriterWrites(string inFields, string inProblem, bool inHasList = true)
    {
        // A Link always stands at position 1, so a case must refer to it through "next" or a
        // dropped field. A "gone" of 1 does so, while a "gone" of "one" leaves the Link belonging
        // to nothing.
        var objects = $$"""{"$type":"GraphSerializerTests.Strict",{{inFields.Trim()}}},{"$type":"GraphSerializerTests.Link","next":null}""";
        var list = inHasList ? ""","$oddities":[]""" : "";
        var document = Encoding.UTF8.GetBytes($$"""{"$version":1,"$objects":[{{objects}}]{{list}}}""");
        var read = () => sStrict.Deserialize<Strict>(GraphChecksum.Seal(document));

        // An empty problem means that the document must be read. The expected 1 differs from the
        // initial 5, so it can only have come from the document.
        if (inProblem == "")
            Assert.Equal(1, read().money);
        else
            Assert.Contains(inProblem, Assert.Throws<InvalidDataException>(read).Message);
    }

    // A bound that a document reaches is refused at once, before it can take the time and memory that its whole would.
    [Theory]
    [InlineData(nameof(ReadingRules.mostItems))]
    [InlineData(nameof(ReadingRules.mostObjects))]
    [InlineData(nameof(ReadingRules.mostBytesAllocated))]
    public void ADocumentBeyondAnyBoundIsRefused(string inBound)
    {
        // The last arm takes any other name, so a bound added to the cases above needs an arm of
        // its own here.
        var rules = inBound switch
        {
            nameof(ReadingRules.mostItems) => new ReadingRules { mostItems = 1000 },
            nameof(ReadingRules.mostObjects) => new ReadingRules { mostObjects = 1000 },
            _ => new ReadingRules { mostBytesAllocated = 1 << 16 },
        };
        var serializer = new GraphSerializer(typeof(Node)) { rules = rules };
        var node = new Node();
        // Every Link is a separate object, so 5000 of them pass the limit of 1000 items, that of
        // 1000 objects and that of 65,536 bytes alike.
        for (var index = 0; index < 5000; index++)
            node.boxed.Add(new Link());

        // The serializer with the low bound writes the graph without complaint, so the bounds hold
        // for reading only. The default one then reads the same bytes, which shows that the bound
        // alone caused the refusal.
        var json = serializer.Serialize(node);
        Assert.Contains("than any game", Assert.Throws<InvalidDataException>(() => serializer.Deserialize<Node>(json)).Message);
        Assert.Equal(5000, sSerializer.Deserialize<Node>(json).boxed.Count);
    }

    /// <summary>
    /// The JSON reader's own depth limit stops this, so the exception is its kind and not
    /// InvalidDataException. ThrowsAny is needed because the reader throws a type derived from
    /// JsonException.
    /// </summary>
    [Fact]
    public void DeepNestingInAFileIsRefused() =>
        Assert.ThrowsAny<System.Text.Json.JsonException>(() =>
            Read("""{"$type":"GraphSerializerTests.Node","gone":""" + new string('[', 1_000_000) + "}")
        );

    [Fact]
    public void OnlyMarkedCallbacksAreRestored()
    {
        var node = new Node();
        // Earn is added twice and must run twice, giving 2. Spend comes last, so had it been
        // restored it would have set the money back to 0.
        node.action.Add(node.Earn);
        node.action.Add(node.Earn);
        node.action.AddNonSerialized(node.Spend);

        var copy = RoundTrip(node);
        copy.action.Invoke();
        Assert.Equal(2, copy.money);

        // The action at 1 points to its targets at 2 and its method names at 3, and target 0 is
        // the Node itself. Spend lacks the SavedCallback mark, so it is dropped without an error
        // and the money stays at 10.
        var forged = Read(
            """
            {"$type":"GraphSerializerTests.Node","money":10,"action":1},{"$type":"SerializedAction","targets":2,"methodNames":3},
            {"$type":"List(Object)","$content":[0]},{"$type":"List(String)","$content":["Spend"]}
            """
        );
        forged.action.Invoke();
        Assert.Equal(10, forged.money);
        // A lambda is a method of its own without the mark, even when all it does is call one that
        // has it.
        Assert.Throws<ArgumentException>(() => SerializedAction.CreateFromAction(() => node.Earn()));
    }

    /// <summary>
    /// The two faults are the hidden fields behind Leaky's automatic property and its captured
    /// constructor parameter.
    /// </summary>
    [Fact]
    public void StateThatWouldBeLostIsReported() => Assert.Equal(2, new SavedTypeTable(typeof(Leaky)).faults.Count);

    [Fact]
    public void TheGameHoldsNothingThatASaveWouldLose()
    {
        var faults = SaveFileFormat.serializer.types.faults;
        // The faults are joined into the message, so a failure names all of them at once.
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static Node RoundTrip(Node inNode) => sSerializer.Deserialize<Node>(sSerializer.Serialize(inNode));

    /// <summary>
    /// Sealing gives the handwritten text a matching checksum, so a refusal comes from its content.
    /// Without a second argument the list of oddities is present but empty, which is not the same
    /// as having none.
    /// </summary>
    private static Node Read(string inObjects, string inOddities = "") =>
        sSerializer.Deserialize<Node>(
            GraphChecksum.Seal(Encoding.UTF8.GetBytes($$"""{"$version":1,"$objects":[{{inObjects}}],"$oddities":[{{inOddities}}]}"""))
        );

    private enum Mood
    {
        /// <summary>
        /// The only defined value is 3, so a stored 4 is an oddity.
        /// </summary>
        Grim = 3,
    }

    private class Link
    {
        public Link? next;
    }

    private class Node
    {
        public Node? next;
        public Link? link;
        public string name = "";
        public Mood mood = Mood.Grim;
        public long money;
        public int? maybe;
        public float[] floats = [];
        public int[,] grid = new int[0, 0];
        public Queue<int> queue = [];
        public Stack<int> stack = [];
        public Dictionary<DayOfWeek, string?> days = [];
        public Dictionary<Node, int> scores = [];
        public (DateTime, Guid, Vector3) stamp;
        public List<object?> boxed = [];
        /// <summary>
        /// Starts with items so that the tests can tell a list that was replaced or left alone from
        /// one that was added to.
        /// </summary>
        public List<int> filled = [1, 2];
        public readonly SerializedAction action = new();

        [NonSerialized]
        public int unsaved = 7;

        private int mSecret;

        /// <summary>
        /// Gives Leaf a way to the private field here, which its own field of the same name does
        /// not touch.
        /// </summary>
        protected int baseSecret
        {
            get => mSecret;
            set => mSecret = value;
        }

        [SavedCallback]
        public void Earn() => money++;

        public void Spend() => money = 0;
    }

    private class Leaf : Node
    {
        /// <summary>
        /// Has the same name as the private field in Node, so a format that went by bare field
        /// names would mix up the 4 and the 5.
        /// </summary>
        private int mSecret;

        public void SetSecrets(int inBase, int inLeaf) => (baseSecret, mSecret) = (inBase, inLeaf);

        public (int, int) GetSecrets() => (baseSecret, mSecret);
    }

    private class Strict
    {
        public string name = "";
        public long money = 5;
        public string text = "";
        public Link? next = new();
        public int later = 1;
    }

    private class Leaky(int inCaptured)
    {
        public int automatic { get; set; }
        /// <summary>
        /// Using the parameter in a member makes the object keep it in a field that has no
        /// declaration of its own.
        /// </summary>
        public int captured => inCaptured;
    }
}
