namespace Quillfen.App;

/// <summary>Marks where an iOS build chooses its base level. It changes nothing in play.</summary>
public sealed class BaseQualityLevelByIosDevices : BaseQualityLevelSetup;
