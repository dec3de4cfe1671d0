// Every namespace of this layer, so that its files need no list of their own.
global using Parapet.Battle;
global using Parapet.Flow;
global using VantorTools.Rampkit;
global using Parapet.Meta;
global using VantorTools.Chestroom;
global using WorldMap;
global using Menus;
global using Parapet.Screens;
global using VantorTools.Menus;
global using Body = Parapet.Engine.Body;
global using Parapet.Platform;
global using Parapet.Services;
global using Vantor.QuibbSDK;
global using VantorTools.QuibbManager;
global using VantorTools.PerformanceAdapter;
global using VantorTools.SocialCenter;
