// Every namespace that content is written with, so that its files need no list of their own.
global using KilnPooler;
global using Parapet.Foundation;
global using SmarterKiln;
global using SmarterKiln.UI;
global using VantorTools.Core.Attributes;
global using VantorTools.Core.BuildHelpers;
global using VantorTools.Core.DesignPatterns;
global using VantorTools.Core.Extensions;
global using VantorTools.Core.Save;
global using VantorTools.SoundManager;
global using VantorTools.TouchInput;
global using VantorTools.AppRatings;
global using VantorTools.LocalNotifications;
global using VantorTools.RemoteConfigs;
