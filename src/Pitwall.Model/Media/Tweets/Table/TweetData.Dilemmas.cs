/*
 * Adds the tweets that can follow a dilemma to the table, each row joining a tweet type to the
 * kind of person who posts it and the text keys on offer. Each type has a single row and no row
 * has a condition, so the type alone settles both sender and texts. The order of the rows
 * therefore carries no meaning within this group. A text has to suit its row's sender, since
 * nothing else here narrows who speaks it.
 */
using Who = Pitwall.Model.Text.Criteria.DialogPerson;

namespace Pitwall.Model.Media.Tweets.Table;

public partial class TweetData
{
    // csharpier-ignore
    private void AddDilemmasRows()
    {
        // Keys takes a first and a last key and includes both: 177 to 182 gives six texts, and the
        // next row carries on at 183.
        Add(PostDilemmaChassis1, Who.Engineer, Keys(177, 182));
        Add(PostDilemmaChassis2, Who.Engineer, Keys(183, 187));
        Add(PostDilemmaChassis3, Who.Engineer, [429]);
        Add(PostDilemmaChassis4, Who.Engineer, [430]);
        // The spread joins a run to single keys in one flat list: 188 to 192 gives five, and 936,
        // 937 and 938 bring it to eight.
        Add(PostDilemmaDriverHappiness1, Who.AnyDriver, [.. Keys(188, 192), 936, 937, 938]);
        Add(PostDilemmaDriverHappiness2, Who.AnyDriver, [.. Keys(193, 197), 939, 940, 941]);
        Add(PostDilemmaDriverHappiness3, Who.AnyDriver, [431]);
        Add(PostDilemmaDriverHappiness4, Who.AnyDriver, [432]);
        Add(PostDilemmaDriverHappiness5, Who.AnyDriver, [433]);
        Add(PostDilemmaDriverHappiness6, Who.AnyDriver, [890]);
        Add(PostDilemmaDriverHappiness9, Who.AnyDriver, [895]);
        Add(PostDilemmaDriverHappiness10, Who.AnyDriver, [896]);
        Add(PostDilemmaDriverHappiness11, Who.AnyDriver, [1070]);
        Add(PostDilemmaDriverHappiness12, Who.AnyDriver, [1493]);
        Add(PostDilemmaDriverHappiness13, Who.AnyDriver, [1494]);
        Add(PostDilemmaDriverHappiness14, Who.AnyDriver, [1510]);
        Add(PostDilemmaDriverHappiness15, Who.AnyDriver, [1511]);
        Add(PostDilemmaAssistant1, Who.Assistant, [198]);
        Add(PostDilemmaAssistant2, Who.Assistant, [199]);
        Add(PostDilemmaAssistant3, Who.Assistant, [200]);
        Add(PostDilemmaAssistant4, Who.Assistant, [201]);
        Add(PostDilemmaAssistant5, Who.Assistant, [202]);
        Add(PostDilemmaAssistant6, Who.Assistant, [203]);
        Add(PostDilemmaAssistant7, Who.Assistant, [204]);
        Add(PostDilemmaAssistant8, Who.Assistant, [205]);
        Add(PostDilemmaAssistant9, Who.Assistant, [434]);
        Add(PostDilemmaAssistant10, Who.Assistant, [435]);
        Add(PostDilemmaAssistant11, Who.Assistant, [436]);
        // This row and the next take alternate keys, 1071 and 1073 against 1072 and 1074, so
        // writing either as a range would pull in a text of the other.
        Add(PostDilemmaAssistant12, Who.Assistant, [1071, 1073]);
        Add(PostDilemmaAssistant13, Who.Assistant, [1072, 1074]);
        Add(PostDilemmaAssistant14, Who.Assistant, [1075]);
        Add(PostDilemmaAssistant15, Who.Assistant, [1076]);
        Add(PostDilemmaAssistant16, Who.Assistant, [1509]);
        Add(PostDilemmaMedia1, Who.MediaPerson, [206]);
        Add(PostDilemmaMedia2, Who.MediaPerson, [207]);
        // The Media types are split between two senders, MediaPerson and IMAPresident, so the
        // sender can't be told from the type's name and has to be set row by row.
        Add(PostDilemmaMedia3, Who.IMAPresident, [226]);
        Add(PostDilemmaMedia4, Who.IMAPresident, [227]);
        Add(PostDilemmaMedia5, Who.IMAPresident, [893]);
        Add(PostDilemmaMedia6, Who.IMAPresident, [894]);
        Add(PostDilemmaMedia7, Who.MediaPerson, [897]);
        Add(PostDilemmaMedia8, Who.MediaPerson, [898]);
        Add(PostDilemmaMedia9, Who.MediaPerson, [899]);
        Add(PostDilemmaMedia10, Who.MediaPerson, [1077]);
        Add(PostDilemmaMedia11, Who.MediaPerson, [1078]);
        Add(PostDilemmaMedia12, Who.IMAPresident, [1079]);
        Add(PostDilemmaMedia13, Who.IMAPresident, [1080]);
        Add(PostDilemmaMedia14, Who.IMAPresident, [1081]);
        Add(PostDilemmaMedia15, Who.IMAPresident, [1082]);
        Add(PostDilemmaMedia16, Who.IMAPresident, [1083]);
        Add(PostDilemmaMedia17, Who.IMAPresident, [1495]);
        Add(PostDilemmaMedia18, Who.IMAPresident, [1496]);
        Add(PostDilemmaMedia19, Who.IMAPresident, [1497]);
        Add(PostDilemmaMedia20, Who.IMAPresident, [1498]);
        Add(PostDilemmaMedia21, Who.MediaPerson, [1512]);
        // The six keys come from three blocks: 437, then 900 and 901, then 942 to 944. The next
        // two rows continue each block, starting at 438, 902 and 945, so a key moved here can
        // collide with theirs.
        Add(PostDilemmaEngineer1, Who.Engineer, [437, 900, 901, 942, 943, 944]);
        Add(PostDilemmaEngineer2, Who.Engineer, [438, 902, 903, 945, 946, 947]);
        Add(PostDilemmaEngineer3, Who.Engineer, [439, 904, 905, 948, 949, 950]);
        Add(PostDilemmaMechanic1, Who.Mechanic, [951, 952, 953]);
        Add(PostDilemmaMechanic2, Who.Mechanic, [954, 955, 956]);
        Add(PostDilemmaMechanic3, Who.Mechanic, [957, 958, 959]);
        Add(PostDilemmaMechanic4, Who.Mechanic, [1466]);
        Add(PostDilemmaMechanic5, Who.Mechanic, [1467]);
        Add(PostDilemmaMechanic6, Who.Mechanic, [1513]);
        Add(PostDilemmaRandomTeam1, Who.Engineer, [440]);
        Add(PostDilemmaRandomTeam2, Who.Engineer, [441]);
    }
}
