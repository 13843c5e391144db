using System.Diagnostics.CodeAnalysis;

// Names that break the naming rules of .editorconfig, kept because they are part of their classes' contracts:
// other code, data and the classes' descriptions know them by these names.

[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.ActivePublishProfileInfo.instanceLoader")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.AudioClipInstanceLimiterStorage.instanceFinder")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.EasyDebugGui.AxisButton.clickInterval")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.EasyDebugGui.focusControlName")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.GlobalAudioPlayer.audioByNames")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.GlobalAudioPlayerSettings.instanceLoader")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.GlobalMusicPlayer.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.GlobalSoundPlayer.audio")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.KeepChildSelectablesSelected.enabledKeepers")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.Localization.currentLanguage")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.LocalizationSettings.instance")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.QualityLevelAdapter.baseQualityLevel")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.QualityLevelAdapter.baseQualityLevelOffset")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.ScreenDpiUtility.defaultScreenHeight")]
[assembly: SuppressMessage("Style", "IDE1006", Justification = "The class's contract names it so.",
    Scope = "member", Target = "~F:Quillfen.App.ScreenDpiUtility.defaultScreenWidth")]
