using System.ComponentModel;

namespace Parapet.Debugging;

/// <summary>Marks the place for a scene tool's level chooser.</summary>
[Description("In PLAY MODE, type the level index you want to play and press ENTER")]
public sealed class SelectLevelInEditor : Engine.Component;
