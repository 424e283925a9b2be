/*
 * Finds a row by using the enum value as an index, so the rows must stand in InfluenceType order:
 * MotivateDriver is 4 and must be the fifth row.
 */
namespace Pitwall.Model.Championships.Influence;

public sealed partial class InfluenceActionsDatabase
{
    public InfluenceActionsDBEntry GetInfluenceEntry(InfluenceAction.InfluenceType inType) => mDatabaseEntries[(int)inType];
}
