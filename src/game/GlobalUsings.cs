// Every namespace of this layer, so that its files need no list of their own.
global using Parapet.Battle;
global using Parapet.Flow;
global using VantorTools.Rampkit;
global using Parapet.Meta;
global using VantorTools.Chestroom;
global using WorldMap;
