using static Pitwall.Model.Core.Data.GameEnums.Level;
using static Pitwall.Model.YoungDrivers.YoungDriver.Background;

namespace Pitwall.Model.YoungDrivers.Events;

public partial class YDPEventsDatabase
{
    // csharpier-ignore
    private static YDPEventsDBEntry[] CreateAnyoneRows() =>
    [
        //   id, background, greatness, ego, work ethic, talent, stability, requirement
        new(  1, Generic,  -15,    0,    0,    0,    0, yd => !yd.HasEvent(11) && yd.normalisedSeasonProgress >= 0.7f),
        new(  2, Generic,    5,    0,    0,    5,    0),
        new(  3, Generic,   -5,    0,   -1,    0,    0, yd => yd.HasEvent(2)),
        new(  4, Generic,   -5,    0,    0,    0,    0, yd => yd.stability < High),
        new(  5, Generic,   -5,    0,    0,  -20,    0),
        new(  6, Generic,  -10,    0,   -1,    0,    0, yd => yd.HasEvent(2) && !yd.HasEvent(3) && yd.stability < High && yd.gender == Person.Gender.Male),
        new(  7, Generic,  -10,    0,    0,    0,   -1),
        new(  8, Generic,  -20,    0,   -1,    0,    0, yd => yd.HasEvent(2) && !yd.HasEvent(3) && yd.stability < High && yd.gender == Person.Gender.Female),
        new(  9, Generic,   25,    0,    1,    0,    0, yd => yd.HasEvent(8) && !yd.HasEvent(107) && yd.gender == Person.Gender.Female),
        new( 10, Generic,   -5,    0,    0,    0,   -1, yd => yd.stability < High),
        new( 11, Generic,   15,    0,    0,   10,    0, yd => !yd.HasEvent(1) && yd.normalisedSeasonProgress >= 0.7f),
        new( 12, Generic,   15,    1,    0,    0,    0),
        new( 13, Generic,  -10,   -1,    0,    0,    0, yd => !yd.HasEvent(14) && yd.background != Jock),
        new( 14, Generic,   -5,    0,    0,    0,   -1, yd => !yd.HasEvent(13) && yd.background != ModelStudent),
        new( 15, Generic,   -5,    0,    0,    0,    0, yd => yd.normalisedSeasonProgress <= 0.6f),
        new( 16, Generic,  -10,    0,    0,    0,   -1, yd => yd.stability < Medium),
        new( 17, Generic,  -10,   -1,    0,    0,   -1, yd => yd.HasEvent(13)),
        new( 18, Generic,    5,    0,    0,    0,    0, yd => yd.normalisedSeasonProgress <= 0.6f),
        new( 19, Generic,   10,    0,    1,    0,    1, yd => yd.HasEvent(18)),
        new(167, Generic,   15,    0,    0,    0,    0),
        new(168, Generic,   25,    0,   -2,    0,   -1),
        new(169, Generic,   -5,   -1,    0,    0,    0),
        new(170, Generic,    5,    0,    1,    5,    0),
        new(171, Generic,    5,    1,    0,    0,    0),
        new(172, Generic,    5,    0,    0,    0,    0),
        new(173, Generic,   15,    0,    0,    5,    0),
        new(174, Generic,   20,    0,    1,   25,    1),
        new(175, Generic,   15,    0,    1,   15,    0),
        new(176, Generic,   10,    0,    0,    0,    0),
        new(177, Generic,   10,    0,    0,    0,    0),
        new(178, Generic,    5,    0,    1,    0,    0),
        new(179, Generic,  -10,   -1,    0,    0,    0, yd => yd.stability < High),
        new(180, Generic,    5,    0,    1,    0,    0),
        new(181, Generic,  -25,   -2,    0,  -10,   -1),
        new(182, Generic,  -10,   -1,    0,    0,    0),
        new(183, Generic,   20,    0,    0,   10,    0),
        new(184, Generic,    5,    0,    0,    0,    0),
        new(185, Generic,   10,    0,    0,   15,    0),
        new(186, Generic,    5,    1,    0,    0,    0),
        new(187, Generic,  -10,    0,    0,    0,   -1),
        new(188, Generic,  -15,   -1,    0,    0,   -1, yd => !yd.HasEvent(2) && yd.HasEvent(187)),
        new(189, Generic,   15,    0,    1,    0,    1),
        new(190, Generic,  -10,   -1,    0,    0,    0),
        new(191, Generic,   20,    0,    0,   10,    0, yd => yd.HasEvent(176)),
        new(192, Generic,  -10,    0,   -1,    0,    0, yd => yd.stability < Medium),
        new(193, Generic,  -15,    0,   -1,  -10,    0, yd => yd.stability < Medium),
        new(194, Generic,   10,    0,    1,    0,    0, yd => yd.stability > Medium),
        new(195, Generic,   20,    0,    1,    0,    0, yd => yd.stability > Medium),
        new(196, Generic,   15,    1,    0,    0,    0, yd => yd.stability > Low),
        new(197, Generic,    5,    0,    0,    0,    0, yd => yd.stability > Low),
        new(198, Generic,  -15,   -2,    0,    0,    0, yd => yd.stability < Medium),
        new(199, Generic,   -5,    0,    0,    0,    0),
        new(200, Generic,   -5,   -1,    0,    0,    0),
    ];
}
