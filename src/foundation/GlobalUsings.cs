// The namespaces of this layer that its own files share.
global using Parapet.Foundation;
global using SmarterKiln;
global using VantorTools.Core.Attributes;
global using VantorTools.Core.DesignPatterns;
global using VantorTools.Core.Extensions;
global using VantorTools.Core.Save;
