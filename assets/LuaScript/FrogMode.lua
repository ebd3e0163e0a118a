-- Decides where the frog hops. The level injects "board", whose Balls() and Frog() give
-- records of name, x and y in world units.

local HOP_SECONDS = 0.4
local IDEAL_HOP = 1.5

local perch
local heading

function InitFrogModeData()
    perch = nil
    heading = 1
end

-- The frog crosses the board in even hops and turns round at the sides.
function GetValidMoveArgs()
    local frog = board.Frog()
    if math.abs(frog.x + heading * IDEAL_HOP) > 3.4 then
        heading = frog.x > 0 and -1 or 1
    end

    -- Before its first hop the frog waits off screen, and makes for the middle.
    local goalX = perch and frog.x + heading * IDEAL_HOP or 0
    local goalY = perch and frog.y or 0

    local best, bestDistance
    for _, ball in ipairs(board.Balls()) do
        local distance = (ball.x - goalX) ^ 2 + (ball.y - goalY) ^ 2
        if ball.name ~= perch and (not best or distance < bestDistance) then
            best, bestDistance = ball, distance
        end
    end

    if not best then
        return nil
    end

    perch = best.name
    return { ballName = perch, moveTime = HOP_SECONDS }
end
