namespace KOBUModelImporter;

/// <summary>What a group of an imported model is used as.</summary>
public enum GroupType
{
    Environment,
    Static,
    Dynamic,
    Ignore,
}
