global using Korvane.Library;
global using Mellowtail.App;
global using Mellowtail.Core;
global using VQClient.Logic;
global using VQCore.Data;
global using VQCore.Logic;
global using VQProtocol;
global using Utility = Mellowtail.Core.Utility;
